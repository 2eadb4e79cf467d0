/*
 * Builds a still copy of the board from the same pool, fan and frame nodes as the play, and hands
 * the parts that the help animates to HelpChanquestThereIsOrNot. The cows and the pool are laid
 * out at the design size, while the machinery is built larger and scaled down around them.
 */
namespace Welmora.Minigames.ThereIsOrNot;

/// <summary>
/// The scenery of ThereIsOrNot's help deck: the cows' board, with machinery small enough for a short drag to show an option.
/// </summary>
public sealed class ThereIsOrNotDeck : ISceneModule
{
    private const float MachineryScale = 0.56f;

    /// <summary>How much of each edge the stage's own frame hides.</summary>
    private const float StageRim = 26;

    public void Register(Catalog catalog) => catalog.AddTemplate(HelpSpecificView.DeckTemplateName(ChanquestIdValue.ThereIsOrNot), Build);

    private static SceneObject Build()
    {
        var theme = ThereIsOrNotTheme.All[0];
        // Divided by the scale so that the frames meet the stage's edge after shrinking: a design
        // width of 1172 gives (1172 - 52) / 0.56 = 2000, which is drawn 1120 wide.
        var view = (Screen.DesignSize - new Vector2(2 * StageRim)) / MachineryScale;
        var cows = new ThereIsOrNotArena(Screen.DesignSize).Spread(theme.OnBoard)
            .Select((place, index) => Sprite("Cow", $"{theme.ItemsSet}/{index + 1}", place).Scaled(theme.ItemScale));
        // The cows use pictures 1 to OnBoard, so OnBoard + 1 on the right is the one that is not
        // on the board.
        int NumberOn(CoordPosition side) => side == CoordPosition.Right ? theme.OnBoard + 1 : (int)side + 1;

        var machinery = Node("Machinery").Scaled(MachineryScale, MachineryScale)
            .WithChildren(ThereIsOrNotNodes.Sides.Select(side =>
                ThereIsOrNotNodes.Frame(side, view, ThereIsOrNotNodes.Option(side, theme, NumberOn(side)))))
            .WithChildren(ThereIsOrNotNodes.CornerGears(view));
        // The path is made of the names that ThereIsOrNotNodes gives its frames and options, and
        // must change with them.
        var absent = machinery.Child("FrameRight/OptionRight");
        absent.Child("RingLightDecoration").Animated(out var ring);
        // At -7 the lit lamps lie in front of the unlit ones at -6.6.
        absent.WithChildren(Sprite("Lamps", "ThereIsOrNot/LightOn", at: (0, 0, -7)).Animated(out var lamps));

        return HelpDeckNodes.HelpDeck(
                ChanquestIdValue.ThereIsOrNot,
                Node("GameArea", at: ScreenMiddle).Animated(out var area)
                    .WithChildren(ThereIsOrNotContents.Pool(theme, Screen.DesignSize), ThereIsOrNotNodes.FanWell(theme), machinery)
                    .WithChildren(cows))
            .With(new HelpChanquestThereIsOrNot { gameArea = area, optionLight = ring, optionLight2 = lamps });
    }
}
