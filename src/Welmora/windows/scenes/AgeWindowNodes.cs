/*
 * Builds the window in which a player picks an age range or the concentration mode. AgeWindow puts
 * the chips and an info button inside PickerFrame, which ChipWindowNodes also calls for its own
 * picker. The out variables are filled while the arguments are built, so the closing With can hand
 * the finished parts to WindowAgeSelect.
 */
using static Welmora.Menus.MenuNodes;

namespace Welmora.Windows;

/// <summary>The tree of the age window.</summary>
public static class AgeWindowNodes
{
    /// <summary>
    /// Six ranges in three columns make two rows. A third row would come to y = 212 - 2 * 214 =
    /// -216, onto the concentration chip at -224.
    /// </summary>
    private const int AgeRanges = 6, Columns = 3;

    public static SceneObject AgeWindow(ConcentrationInfoWindow concentration) =>
        PickerFrame(
                nameof(WindowAgeSelect),
                Sprite("AgeSelected", "Menu/ButtonAge").Scaled(1.14f).With(new ChipPlayerMenu(), out var selected).WithChildren(
                    Label("Text", "", Styles.Outlined with { Size = 66, Wrap = false }, width: 142)),
                [
                    WindowTitle("start_menu_choose_age", y: 384),
                    .. Enumerable.Range(1, AgeRanges).Select(AgeChip),
                    ConcentrationChip().Having<TarvelDefaultButton>(out var concentrationChip),
                    Button("ButtonInfo", "Kit/button-info", at: (424, -228)).Having<ReleaseGesture>(out var info)
                        .With(new ConcentrationButtonInfoSelect { infoButton = info, concentrationInfoWindow = concentration }),
                ])
            .With(new WindowAgeSelect { itemToPick = selected, concentrationModeButton = concentrationChip });

    /// <summary>A closed frame with an item in it, which takes the touches on the whole frame.</summary>
    public static SceneObject PickerFrame(string name, SceneObject item, IEnumerable<SceneObject> content)
    {
        // The collider is scaled along with its item, so dividing by that scale keeps it as wide
        // as the closed frame. Only X is read, so the item must arrive already scaled, and by the
        // same factor on both axes.
        var side = WindowFrame.CollapsedSide / item.LocalScale.X;
        var window = FramedWindow(name, content).WithChildren(
            item.At(new Vector2(WindowFrame.CollapsedSide / 2).WithZ(-2))
                .With(new BoxCollider(side, side), new PressGesture(), new ReleaseGesture()));
        WindowFrame.LayOut(window, Vector2.Zero);
        return window;
    }

    private static SceneObject AgeChip(int ageRange)
    {
        // Ranges count from 1, so one is taken off before the split. Range 5 gives row 1 and
        // column 1, hence x = 0 and y = 212 - 214 = -2.
        var (row, column) = Math.DivRem(ageRange - 1, Columns);
        return Sprite($"Age{ageRange}", $"Menu/age{ageRange}", at: ((column - 1) * 332, 212 - row * 214))
            .With(new BoxCollider(316, 190)).Pressable(HeldDown())
            .WithChildren(Label("Text", "", Styles.Outlined with { Size = 66, Wrap = false }, at: (60, 0), width: 148)
                .Having<TextRenderer>(out var text))
            .With(new AgeSelect { ageRange = ageRange, text = text });
    }

    /// <summary>
    /// Uses AgeSelect like the age chips, so the mode is picked as one more age range. Its caption
    /// is a fixed localized text, so AgeSelect's text stays unset.
    /// </summary>
    private static SceneObject ConcentrationChip() =>
        Sprite($"Age{TarvelGame.AgeRangeForConcentrationMode}", "Menu/concentration", at: (-87, -224))
            .With(new BoxCollider(800, 170)).Pressable(HeldDown())
            .WithChildren(LocalizedLabel("Text", "concentration_mode", Styles.Outlined with { Size = 62, Wrap = false }, at: (56, 0),
                width: 610))
            .With(new AgeSelect { ageRange = TarvelGame.AgeRangeForConcentrationMode });
}
