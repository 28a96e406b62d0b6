namespace Marigold.UI;

/// <summary>Does one thing the first time that a player ever sees its window, and another every time after.</summary>
public sealed class FirstShowUIElement : Component
{
    /// <summary>The preference that remembers the first time.</summary>
    public required string key;

    public Action? OnFirstShowEvents;
    public Action? OnShowEvents;

    public bool isShown => Runtime.Preferences.Get(key, 0) != 0;

    public void OnShow()
    {
        if (isShown)
        {
            OnShowEvents?.Invoke();
            return;
        }

        Runtime.Preferences.Set(key, 1);
        OnFirstShowEvents?.Invoke();
    }
}
