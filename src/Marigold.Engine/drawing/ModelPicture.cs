namespace Marigold.Engine;

/// <summary>A model on a clear ground, fitted tightly. Keep the model in a field: the pixels are kept for each model and angle.</summary>
/// <param name="Yaw">Degrees by which the model is turned; 180 shows a character's face.</param>
/// <param name="Pitch">Degrees by which the camera looks down on it.</param>
public sealed record ModelPicture(Model Model, float Yaw = 0, float Pitch = 30) : Picture;
