namespace Marigold.UI;

/// <summary>Holds back parts of the UI in the first cafe until the level that introduces them.</summary>
public sealed class UIElementsController : Component
{
    public List<UIElement> uiElements = [];

    public void ShowElements() => ShowElements(CafeController.currentCafe);

    public void ShowElements(Cafe? cafe)
    {
        foreach (var (showFromLevel, uiObject) in uiElements)
            uiObject.Active = cafe is not { isFirstCafe: true } || cafe.currentLevelNumber >= showFromLevel;
    }

    protected override void Enabled()
    {
        Listen(CafeController.OnCafeLoaded, cafe => ShowElements(cafe));
        Listen(LevelController.OnLevelLoaded, cafe => ShowElements(cafe));
        Listen(CookingGame.OnCookingGameStateExit, () => ShowElements());

        // On a view, it has missed whatever happened while that was hidden.
        ShowElements();
    }

    public sealed record UIElement(int showFromLevel, Node uiObject);
}
