/*
 * Builds the whole score board at once: the single-player frame, a frame for each party of two to
 * five, and five cards. Party frames and cards start inactive, and both board components on the
 * root start disabled. ScoreBoard.UseFrame later finds a frame by its node name, activates it and
 * takes its markers as the chips' places, so the names given here must match those it is asked
 * for. The cards are siblings of the frames, not children, which lets one set serve every party
 * size.
 */
using static Welmora.Party.CounterNodes;

namespace Welmora.Party;

/// <summary>
/// The score board of the board scene, with a frame for every size of party. The board controller keeps the one that fits.
/// </summary>
public static class ScoreBoardNodes
{
    private const int MostPlayers = 5;

    /// <summary>The foot of a 4:3 screen. Everything hangs below it until the board slides up.</summary>
    private const float ScreenFoot = -180;

    private const float CardY = -122, RailY = -28, SingleY = -180;
    private const float LifePitch = 132;

    /// <summary>The left edge that keeps the frames clear of the clock and its pause button.</summary>
    private const float LeftLimit = -508;

    /// <summary>
    /// The second argument of Range is a count, so this one yields 2, 3, 4 and 5. Single player has
    /// its own frame, built separately.
    /// </summary>
    public static SceneObject ScoreBoardNode() =>
        Node("ScoreBoard", at: (ScreenMiddle.X, ScreenFoot, ZOrderIndex.ScoreBoard.Value))
            .WithChildren(SinglePlayerFrame(out var singlePlayerBoard))
            .WithChildren(Enumerable.Range(2, MostPlayers - 1).Select(PartyFrame))
            .WithChildren(Enumerable.Range(1, MostPlayers).Select(Card))
            .With(singlePlayerBoard, new ScoreBoardMultiplayer { Enabled = false });

    private static SceneObject PartyFrame(int players)
    {
        // Five cards at the normal pitch would need 5 * 326 + 52 = 1682; the tighter pitch brings
        // that down to 1457. The smaller scale is set on the markers, not on the cards.
        var (pitch, cardScale) = players == MostPlayers ? (281, 0.93f) : (326, 1);
        var width = players * pitch + 52;
        // Ranks are spread evenly around 0: two players get -163 and 163, five run from -562 to
        // 562.
        var places = Enumerable.Range(0, players).Select(rank => (rank - (players - 1) / 2f) * pitch).ToArray();
        // A frame moves right only when its left edge would pass the limit: two players stay at 0,
        // four move to -508 + 678 = 170 and five to 220.5. The panel is 48 wider than this width,
        // so it reaches 24 further on each side.
        return Node($"ScoreBoardFrame{players}", at: (Math.Max(0, LeftLimit + width / 2f), 0)).Inactive()
            .WithChildren(
                SlicedSprite("Panel", "Kit/panel-dark", width + 48, 320, at: (0, -152)),
                Markers(places.Select(x => (Place)(x, CardY)), out var markers, cardScale))
            .WithChildren(places.Select(x => Hatch(at: (x, RailY, -0.5f))))
            .With(new ScoreBoardFrame { scoreBoardMarkersManager = markers });
    }

    /// <summary>
    /// Every card is built at x = 0; the places by rank are in the frame's markers.
    /// </summary>
    private static SceneObject Card(int number) =>
        Sprite($"Chip{number}", "ScoreBoard/card", at: (0, CardY, -1)).Inactive()
            .WithChildren(
                Sprite("ChipTexture", "Chips/WhiteOff", at: (-106, 38, -0.1f)).Scaled(0.35f).With(new TzBagOTricks()),
                Label("PlayerName", "", Styles.Outlined with { Size = 38, Wrap = false, Ellipsis = true }, at: (36, 37), width: 196)
                    .Having<TextRenderer>(out var name),
                Counter("Score", 0.44f, at: (16, -25)).Having<ScoreNumbers>(out var score))
            .With(new ScoreBoardChip { scoreNumbers = score, nameText = name });

    /// <summary>
    /// The board component is passed out instead of being attached here, because it belongs on the
    /// root, while the frame node gets its own ScoreBoardFrame.
    /// </summary>
    private static SceneObject SinglePlayerFrame(out ScoreBoardSinglePlayer board)
    {
        var frame = Node("ScoreBoardSinglePlayer").WithChildren(
            Stand("ScoreStand", x: -295, postOffset: 130).WithChildren(ScoreFrame().Having<ScoreBoardChip>(out var scoreFrame)),
            Stand("LivesStand", x: 160, postOffset: 150)
                .WithChildren(LivesFrame(out var markers).Having<ScoreBoardLives>(out var liveFrame)),
            ShopFrame(x: 495).Having<ScoreBoardShop>(out var shopFrame));
        // The chips are gathered by searching the lives frame, so its three life chips must
        // already be attached.
        board = new ScoreBoardSinglePlayer
        {
            Enabled = false,
            chips = liveFrame.GetComponentsInChildren<Chip>(),
            scoreFrame = scoreFrame,
            liveFrame = liveFrame,
            shopFrame = shopFrame,
        };
        return frame.With(new ScoreBoardFrame { scoreBoardMarkersManager = markers });
    }

    /// <summary>The posts that a frame stands on; they stay behind when it travels.</summary>
    private static SceneObject Stand(string name, float x, float postOffset) =>
        Node(name, at: (x, SingleY)).WithChildren(Post(-postOffset), Post(postOffset));

    /// <summary>
    /// At 2.6 a post stands just behind the back plate of the lives frame, which is at 2.5.
    /// </summary>
    private static SceneObject Post(float x) => Sprite("Post", "ScoreBoard/post", at: (x, -110, 2.6f));

    private static SceneObject ScoreFrame() =>
        Sprite("ScoreFrame", "ScoreBoard/score-frame")
            .WithChildren(Counter("Score", 0.52f, at: (40, 0)).Having<ScoreNumbers>(out var score))
            .With(new ScoreBoardChip { scoreNumbers = score });

    // A chip lies in front of the face; sunk by 2, it is between the face and the back plate.
    private static SceneObject LivesFrame(out ScoreBoardMarkersManager markers)
    {
        // The same three places serve the markers and the life chips, so each chip starts exactly
        // on its marker.
        Place[] holes = [(-LifePitch, 0, -1), (0, 0, -1), (LifePitch, 0, -1)];
        return Sprite("LivesFrame", "ScoreBoard/lives-frame")
            .WithChildren(
                Sprite("Back", "ScoreBoard/lives-back", at: (0, 0, 2.5f)),
                Markers(holes, out markers),
                Hatch(at: (LifePitch, 78, -0.5f)))
            .WithChildren(holes.Select((hole, index) => ChipNodes.ChipNode($"Life{index + 1}", hole, size: 0.78f)))
            .With(new ScoreBoardLives());
    }

    /// <summary>
    /// Here the post is a child of the frame itself, so unlike the posts of the stands it moves
    /// along with the frame.
    /// </summary>
    private static SceneObject ShopFrame(float x) =>
        Sprite("ShopFrame", "ScoreBoard/shop-frame", at: (x, SingleY))
            .WithChildren(Post(0), Button("ButtonShop", "Kit/button-cart", at: (0, 5, -0.5f)).Having<TzSpriteButton>(out var button))
            .With(new ScoreBoardShop { shopButton = button });

    private static SceneObject Markers(IEnumerable<Place> places, out ScoreBoardMarkersManager manager, float scale = 1) =>
        Node("Markers")
            .WithChildren(Node("InitialReference")
                .WithChildren(places.Select((place, index) => Node($"Position{index + 1}Marker", place).Scaled(scale))))
            .With(new ScoreBoardMarkersManager(), out manager);

    /// <summary>
    /// The mirroring is on the right pin's inner bar, not on the node that is animated, so both
    /// pins move in the same unflipped coordinates.
    /// </summary>
    private static SceneObject Hatch(Place at) =>
        Sprite("Hatch", "ScoreBoard/hatch-mouth", at)
            .WithChildren(
                Node("LeftPin", at: (-66, 0)).WithChildren(Sprite("Bar", "ScoreBoard/hatch-pin")).Animated(out var left),
                Node("RightPin", at: (66, 0)).WithChildren(Sprite("Bar", "ScoreBoard/hatch-pin").Scaled(-1, 1)).Animated(out var right))
            .With(new ScoreBoardHatch { leftPin = left, rightPin = right });
}
