namespace Marigold.Content;

/// <summary>What the back key, a phone's back button, does in a window: what its close button does.</summary>
public static class WayBack
{
    /// <summary>The key presses the window's cross, or else the one button in it that closes it; with neither it does nothing there.</summary>
    public static T GoesBack<T>(this T window) where T : Widget
    {
        window.Back = () => CloseButtonOf(window);
        return window;
    }

    public static T GoesBackWith<T>(this T window, Button button) where T : Widget
    {
        window.Back = () => button;
        return window;
    }

    /// <summary>Nothing may be closed here, so the key stops at it and does nothing, though it does not cover the screen.</summary>
    public static T HasNoWayBack<T>(this T window) where T : Widget
    {
        window.Back = static () => null;
        return window;
    }

    /// <summary>Marks a button that closes its window, for <see cref="GoesBack"/>.</summary>
    internal static T MarkedAsClosing<T>(this T button) where T : Button => button.With(new Closing());

    private static Button? CloseButtonOf(Widget window)
    {
        var closing = window.FindAll<Button>().Where(button => button.IsActiveInScene && button.Get<Closing>() is not null).ToList();
        return closing.Find(button => button.Name == Buttons.CloseName) ?? (closing is [var only] ? only : null);
    }

    private sealed class Closing : Component;
}
