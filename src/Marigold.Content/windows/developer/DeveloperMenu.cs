using Marigold.DevTools;

namespace Marigold.Content;

/// <summary>The developer menu and the level picker. In a debug build, ten quick taps on a version label open them.</summary>
public static class DeveloperMenu
{
    public const string Menu = "DeveloperMenu";
    public const string Picker = "LevelPicker";

    public static void AddTo(UIShell ui)
    {
        var actions = ui.Root.Attach(new DevMenu());
        ui.AddPopup(Menu, () => MenuCard(actions).InPopup());
        ui.AddPopup(Picker, () => PickerCard().InPopup());
    }

    public static Widget VersionLabel()
    {
        var trigger = new Button("Developer trigger").Fill().Floating()
            .With(new MultipleClick { buttonEvent = () => Runtime.Popups.Show(Menu) });
        return new Widget().FillWidth().Holding(Labels.Note().Named("Version").With(new VersionSetUI()), trigger)
            .With(new DevMenuActivator { objectToActivateOnDevMenuActive = trigger });
    }

    private static Card MenuCard(DevMenu actions) => new Card("developer/title", width: 1420, Tone.Violet).Holding(
        new Grid(columns: 3, cellWidth: 420, cellHeight: 112, spacing: 20).Holding(
            Entry("developer/fill_wallet", actions.AddCurrencies),
            Entry("developer/add_energy", actions.AddLife),
            Leaving("developer/win", actions.LevelWin),
            Entry("developer/empty_wallet", actions.RemoveCurrencies),
            Entry("developer/remove_energy", actions.RemoveLife),
            Leaving("developer/pick", OnlyIfActive(() => Runtime.Popups.Show(Picker))),
            Entry("developer/open_cafes", actions.OpenAllCafes),
            Leaving("developer/start_events", actions.OpenDonutEvent),
            Leaving("developer/finish_events", actions.OnFinishDonutEvent),
            Entry("developer/ad_debugger", OnlyIfActive(() => UIScene.Hub.OnShowAdDebuggerClick())),
            Entry("developer/test_login", OnlyIfActive(() => UIScene.Hub.OnTestSocialLoginClick()))));

    /// <summary>The hub's own buttons and the picker don't ask for the switch, so the menu asks for them.</summary>
    private static Action OnlyIfActive(Action action) => () =>
    {
        if (DevMenuHandler.active)
            action();
    };

    private static GlossyButton Entry(Term text, Action action) => new GlossyButton(text, Tone.Plain).Fill().OnClick(action);

    /// <summary>First closes the menu and the window that it was opened from, so that the action meets a cafe or a running level.</summary>
    private static GlossyButton Leaving(Term text, Action action) =>
        new GlossyButton(text, Tone.Go).Fill().Closes().Sends(UIFlow.Close).OnClick(action);

    private static Card PickerCard()
    {
        var numbers = new Grid(columns: 10, cellWidth: 116, cellHeight: 104, spacing: 12);
        return new Card("developer/pick", width: 1400, Tone.Violet).Holding(numbers)
            .With(new SelectLevelWindow { buttonsContainer = numbers, selectLevelLot = NumberButton });
    }

    private static Button NumberButton()
    {
        var lot = new SelectLevelLot { levelNumberText = new Label("", Tone.Plain.Lettering(42)).At(0, 5) };
        return new Button().Fill().Faced(new Panel(Tone.Plain.Glossy(radius: 28)).Holding(lot.levelNumberText)).With(lot).Closes()
            .OnClick(lot.OnClick);
    }
}
