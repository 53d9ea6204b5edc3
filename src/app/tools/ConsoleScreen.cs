/*
 * Builds the developer's console as a popup around one scrolling column. Build joins the entries
 * of four iterators, one for each group, in the order they appear on screen. An entry is a row of
 * controls with a cheat view attached, and the view receives the controls through the out
 * variables that the row's builders have just set. The frame rate overlay, the log and the board
 * camera come from the caller, so they must exist before Build runs.
 */
using Modules.Zephrin.CheatConsole;
using Modules.Zephrin.CheatConsole.CheatView;
using Modules.Zephrin.Combat;
using Modules.Zephrin.Config;
using Zephrin.App.Levels;
using Zephrin.App.UiKit;
using Zephrin.App.Units;
using Zephrin.Engine.Cameras;
using Zephrin.Engine.UI;
using static Zephrin.App.Tools.ConsoleControls;
using static Zephrin.App.UiKit.Kit;

namespace Zephrin.App.Tools;

/// <summary>The developer's console: one scrolling column of entries.</summary>
internal static class ConsoleScreen
{
    /// <summary>
    /// The slider stops here and not at zero, so the console can't be faded until its own slider is
    /// impossible to find.
    /// </summary>
    private const float FaintestOpacity = 0.2f;

    private static readonly int[] Speeds = [0, 1, 2, 4];

    public static SceneObject Build(
        CombatUnitStatsConfig stats, RigCamera boardCamera, FrameRateOverlay frameRate, LogConsole log)
    {
        // Spreading runs each iterator to its end, once. A second enumeration would build a second
        // set of controls and views.
        var entries = Column(Space.Tight, [.. Progress(), .. Units(stats), .. Cameras(boardCamera), .. Display(frameRate, log)]);
        var list = Scrolling(entries).Sized(Space.PopupContent, 1380).As(out ScrollView scroll);
        var console = Popup("Console", Skin.PurpleRibbon, list).WithCloseButton(out var close);
        // Added to the popup itself, so the group handed to the view covers the ribbon and the
        // close button as well as the list.
        var canvas = console.Add(new FrameGroup());
        return console.With(new CheatConsoleView { Canvas = canvas, Scrollrect = scroll, CloseButton = close });
    }

    private static IEnumerable<SceneObject> Progress()
    {
        yield return Heading("Progress");
        // The row is built before the arguments of With are evaluated, so button is already set
        // when the view takes it. Later rows can reuse the variable because each view has stored
        // its own button by then.
        yield return Entry("100,000 coins", Press("Add", out var button)).With(new Add100KCheatView { UseButton = button });
        yield return Entry("Free lootbox", Press("Add", out button)).With(new AddLootboxChaetView { UseButton = button });
        yield return Entry("Go to level", Field("Number", out var field), Press("Go", out button))
            .With(new SetCertainLevelCheatView { UseButton = button, InputField = field });
        yield return Entry("Board width", Track(out var slider), Readout(out var width), Press("Set", out button)).With(
            new SetMergeFieldCheatView
            {
                UseButton = button,
                Slider = slider,
                MergeFieldWidth = width,
                Min = 3,
                Max = 5,
                StartValue = 4,
            });

        // Created ahead of its buttons because each of their click handlers calls it, and attached
        // to the row afterwards.
        var speed = new GameSpeedCheatView();
        // A deferred query: the buttons come into being when Entry spreads its controls, which
        // happens once. Each handler keeps its own factor, so the button x4 passes 4.
        var speeds =
            Speeds.Select(times => Press(Invariant($"x{times}"), out _, 110).OnClick(() => speed.OnButtonPressed(times)));
        yield return Entry("Game speed", speeds).With(speed);
    }

    private static IEnumerable<SceneObject> Units(CombatUnitStatsConfig stats)
    {
        // The dropdown views take plain integers, so each kind is passed as its numeric value.
        int[] kinds = [.. Enum.GetValues<UnitKind>().Select(kind => (int)kind)];
        // Levels count from zero here: the last choice is one less than UnitModels.Levels.
        int[] levels = [.. Enumerable.Range(0, UnitModels.Levels)];

        yield return Heading("Units");
        yield return Entry("Buy only", Choice(out var choice), Switch(out var button, out var knob)).With(
            new ToggleCertainUnitBuyCheatView(stats) { UseButton = button, Toggle = knob, Dropdown = choice, InputData = kinds });
        // Fresh controls replace the ones in the shared variables, while the view above keeps
        // those it was given.
        yield return Entry("At level", Choice(out choice), Switch(out button, out knob)).With(
            new ToggleCertainLevelBuyCheatView { UseButton = button, Toggle = knob, Dropdown = choice, InputData = levels });
        yield return Entry("Unit scale", Field("Factor", out var field), Press("Set", out button))
            .With(new SetUnitScaleCheatView { UseButton = button, InputField = field });
    }

    private static IEnumerable<SceneObject> Cameras(RigCamera board)
    {
        yield return Heading("Camera");
        yield return CameraChoice("Board camera", merge: true, [CameraIds.Merge, CameraIds.BattleHigh, CameraIds.BattleDiorama]);
        // The boss camera is appended because it is listed apart from the regular battle cameras.
        yield return CameraChoice("Battle camera", merge: false, [.. LevelCameras.BattleIds, CameraIds.Boss]);
        // All three offset entries act on the board camera that was passed in, whichever camera
        // the two choices above select.
        yield return Offset("Offset X", out var slider, out var value, out var reset).With(new SetCameraXOffsetPosition(board)
        {
            UseButton = reset,
            Slider = slider,
            Offset = value,
            Min = -15,
            Max = 15,
            WholeNumbers = false,
        });
        // The lower limit of 2 keeps this offset positive, as the upper limit of -1 keeps Z
        // negative; only X can pass through zero.
        yield return Offset("Offset Y", out slider, out value, out reset).With(new SetCameraYOffsetPosition(board)
        {
            UseButton = reset,
            Slider = slider,
            Offset = value,
            Min = 2,
            Max = 30,
            WholeNumbers = false,
        });
        yield return Offset("Offset Z", out slider, out value, out reset).With(new SetCameraZOffsetPosition(board)
        {
            UseButton = reset,
            Slider = slider,
            Offset = value,
            Min = -30,
            Max = -1,
            WholeNumbers = false,
        });
        // Takes the label from the button itself, so the view can change the text that is pressed.
        yield return Entry("Orthographic", Press("Flip", out var flip).As(out Label caption))
            .With(new ToggleOrthographicCameraCheatView(caption) { UseButton = flip });

        // The merge flag is all that tells the two rows' views apart, so it has to match the list
        // of ids passed with it.
        static SceneObject CameraChoice(string title, bool merge, int[] ids) =>
            Entry(title, Choice(out var choice), Press("Use", out var use))
                .With(new ChangeCameraCheatView(merge) { UseButton = use, Dropdown = choice, InputData = ids });

        static SceneObject Offset(string title, out Slider slider, out Label value, out Button reset) =>
            Entry(title, Track(out slider), Readout(out value), Press("Reset", out reset));
    }

    private static IEnumerable<SceneObject> Display(FrameRateOverlay frameRate, LogConsole log)
    {
        yield return Heading("Display");
        yield return Entry("Interface", Press("Flip", out var button).As(out Label caption))
            .With(new ToggleUICheatView(caption) { UseButton = button });
        yield return Paragraph("To get back here, swipe up, down and up.", size: TextSize.Small).Tinted(Ink.Sky);

        // The row is held back until its slider is set up: code after a yield runs only when the
        // next entry is requested.
        var opacity = Entry("Console opacity", Track(out var slider, 440)).With(new ChangeConsoleOpacityCheatView(slider));
        // The range comes before the value, so that 1, fully opaque, is set against its final
        // limits.
        slider.SetRange(FaintestOpacity, 1);
        slider.Value = 1;
        yield return opacity;

        var quality = Entry("Quality", Press("-", out var lower, 100), Field("", out var name), Press("+", out var raise, 100));
        // The field serves only to display the level's name; the two buttons change it, and typing
        // is switched off.
        name.Interactable = false;
        yield return quality.With(new QualityLevelCycle(lower, raise, name));

        yield return Heading("Diagnostics");
        // The view gets the overlay that already lies in the scene, so the button acts on that one
        // and creates none.
        yield return Entry("Frame rate", Press("Toggle", out button))
            .With(new ShowFPSCounterCheatView(frameRate) { UseButton = button });
        yield return Entry("Game log", Press("Show", out button)).With(new ShowLogConsoleCheatView(log) { UseButton = button });
        yield return Entry("Advert debugger", Press("Show", out button)).With(new OpenAdsDebuggerView { UseButton = button });
    }
}
