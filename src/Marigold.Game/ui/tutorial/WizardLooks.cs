namespace Marigold.UI;

/// <summary>Where a stage's message box stands.</summary>
public enum WizardPosition { TopLeft, TopMiddle, TopRight, BottomLeft, BottomMiddle, BottomRight, LeftMiddle, RightMiddle, Center }

public enum WizardPointer { Hand, Arrow, Shade, Tips, Nothing, Hint, DecorVariants }

public enum WizardImages { GirlHappy, GirlSad }

/// <summary>Where a pointer points, in degrees; or, from -89 to -86, on which corner of its target a hint bubble stands.</summary>
public enum WizardPointerOrientation
{
    Top = 0,
    Down = 180,
    Left = 90,
    Right = -90,
    UpperLeft = -89,
    UpperRight = -88,
    BottomLeft = -87,
    BottomRight = -86,
}
