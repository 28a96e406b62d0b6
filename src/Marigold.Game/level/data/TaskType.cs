namespace Marigold.Levels;

/// <summary>The goals and limits of a level.</summary>
public enum TaskType { time, customers, money, burnt, thrown, likes, unhappy }
