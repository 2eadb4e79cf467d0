/*
 * Builds the shop's tree of nodes and wires its components together. Shop is the entry; it calls a
 * builder for each window, which calls builders for its views, down to cards and price tags.
 * Children are built first, and hand their components up through out variables to fill the fields
 * of the component added to their parent. Positions are relative to the parent node, with y
 * growing upwards.
 */
namespace Welmora.Shop;

/// <summary>The shop, for the scenes that offer it: the stall at the left of its window, and the goods at the right.</summary>
public static class ShopNodes
{
    private const float StallX = -465, GoodsX = 300;
    /// <summary>
    /// Puts two cards at 215 to either side of the view's middle. They are then 430 apart, which is
    /// just the width that Card gives them, so they meet edge to edge. A wider card needs a larger
    /// offset.
    /// </summary>
    private const float CardOffset = 215;

    /// <summary>
    /// Holds the builder and not a finished node, so the list of designs can make a row for each
    /// item.
    /// </summary>
    private static readonly Template DesignButton = new("ShopChipDesignButton", DesignRow);
    private static readonly TextStyle Heading = Styles.Title with { Wrap = false };
    private static readonly TextStyle CardText = Styles.Outlined with { Size = 66, Wrap = false };
    private static readonly TextStyle Message = Styles.Title with { Size = 54 };

    /// <summary>
    /// Both windows must stay below this node: each finds its ShopManager by searching its parents.
    /// </summary>
    public static SceneObject Shop() =>
        Node("Shop")
            .WithChildren(
                SoundNodes.ShopSounds(),
                MainWindow().Having<ShopWindow>(out var window),
                QuestionWindow().Having<ShopConfirmationWindow>(out var question))
            .With(new ShopManager { shopWindow = window, confirmationWindow = question });

    private static SceneObject MainWindow() =>
        FramedWindow("ShopWindow",
                Commons().Having<ShopCommons>(out var commons),
                MainView().Having<ShopMainView>(out var main),
                LivesView().Having<ShopLivesView>(out var lives),
                DesignView().Having<ShopDesignView>(out var designs))
            .With(new ShopWindow { commons = commons, mainView = main, livesView = lives, designView = designs });

    /// <summary>
    /// The lamps and the counter share one place on the stall, so the lamps light up around the
    /// score. They start faded out, and ShopCommons makes them blink during a roll and sets their
    /// alpha back to 0 afterwards. The legend starts empty, because ShopCommons writes it whenever
    /// the view changes.
    /// </summary>
    private static SceneObject Commons() =>
        Node("Commons")
            .WithChildren(
                Sprite("Stall", "Shop/stall", at: (StallX, -70)).Scaled(1.08f).WithChildren(
                    Sprite("Lights", "Shop/till-lamps", at: (0, -186)).Faded(0)
                        .With(new BlinkSprite { delayTimeToBlink = 0, TimeDelayBlink = 0.1f, WithFade = false }, out var lights),
                    CounterNodes.Counter("Score", 0.66f, at: (0, -186)).Having<ScoreNumbers>(out var score)),
                WindowTitle("shop_title", width: 470).At((StallX + 85, HeaderY - 10)),
                WindowBackButton(out var back),
                Label("Leyend", "", Heading, at: (GoodsX, HeaderY - 6), width: 800).Having<TextRenderer>(out var legend))
            .With(new ShopCommons { leyendText = legend, buttonBack = back, scoreNumbers = score, scoreLights = lights });

    /// <summary>
    /// These two cards lead to the other views and have no price. Their buttons get no text fields,
    /// which ShopButton allows for by skipping those that are null; the caption is a fixed
    /// localized label.
    /// </summary>
    private static SceneObject MainView() =>
        Node("MainView", at: (GoodsX, 0))
            .WithChildren(
                LocalizedLabel("Welcome", "shop_welcome", Heading, at: (0, HeaderY - 6), width: 800),
                Card("ButtonLives", "blue", -CardOffset, Sprite("Picture", "Shop/two-lives"), "shop_button_lives", new ShopButton())
                    .Having<ShopButton>(out var lives),
                Card("ButtonDesigns", "purple", CardOffset, ChipFan(), "shop_button_designs", new ShopButton())
                    .Having<ShopButton>(out var designs))
            .With(new ShopMainView { livesButton = lives, designButton = designs });

    /// <summary>
    /// Two chips lean by 14 degrees to either side of a larger, lower one. Each call builds new
    /// nodes, so the designs card and the sold-out notice can both have a fan and place it for
    /// themselves.
    /// </summary>
    private static SceneObject ChipFan() =>
        Node("Picture").WithChildren(
            Sprite("Chip", "Chips/DuckYellowOn", at: (-78, 52)).Scaled(0.78f).Rotated(14),
            Sprite("Chip", "Chips/RexGreenOn", at: (78, 52)).Scaled(0.78f).Rotated(-14),
            Sprite("Chip", "Chips/PandaRedOn", at: (0, -48)).Scaled(0.9f));

    private static SceneObject LivesView() =>
        Node("LivesView", at: (GoodsX, 0))
            .WithChildren(
                LivesCard("ButtonOneLive", ShopItemLive.OneLive, -CardOffset, "Shop/one-life", "shop_one_life"),
                LivesCard("ButtonTwoLives", ShopItemLive.TwoLives, CardOffset, "Shop/two-lives", "shop_two_lives"))
            .With(new ShopLivesView());

    /// <summary>
    /// A card with a price under its caption. The lift of 55 moves the picture from 55 to 110, and
    /// the caption, which rises twice as far, from -165 to -55. That clears the space for the tag
    /// at -176.
    /// </summary>
    private static SceneObject LivesCard(string name, ShopItemLive lives, float x, string picture, string key)
    {
        // Built before the button, which needs the tag's text for its pointsText.
        var tag = PriceTag(at: (0, -176), out var price);
        var button = new ShopLiveButton { liveType = lives, pointsText = price };
        return Card(name, "blue", x, Sprite("Picture", picture), key, button, lift: 55).WithChildren(tag);
    }

    /// <param name="lift">Raises the picture and the text, to make room for a price.</param>
    private static SceneObject Card(string name, string colour, float x, SceneObject picture, string key, ShopButton button,
        float lift = 0) =>
        Goods(name, colour, 430, 590, button).At((x, -45)).WithChildren(
            Sprite("Glow", "Kit/glow-white", at: (0, 55 + lift)).Scaled(1.4f),
            picture.At((0, 55 + lift)),
            LocalizedLabel("Text", key, CardText, at: (0, -165 + 2 * lift), width: 340));

    /// <summary>A coloured card that turns grey while what it offers cannot be bought.</summary>
    private static SceneObject Goods(string name, string colour, float width, float height, ShopButton button)
    {
        (button.ReleasedSpriteName, button.DisabledSpriteName) = ($"Shop/card-{colour}", "Shop/card-grey");
        button.ColorPressed = ListNodes.HeldTint;
        // The card starts with the picture of an item that can be bought, read from the button, so
        // the sprite names must be set before this.
        return SlicedSprite(name, button.ReleasedSpriteName, width, height).Touchable().Pressable(button);
    }

    /// <summary>
    /// The amount starts empty and is handed out for the button's pointsText; ShopButton writes it
    /// when its Price is set. The text sits 30 right of the middle to leave room for the star.
    /// </summary>
    private static SceneObject PriceTag(Place at, out TextRenderer price) =>
        SlicedSprite("Price", "Kit/slot-cream", 330, 76, at).WithChildren(
            Sprite("Star", "Shop/price-star", at: (-122, 0)).Scaled(0.9f),
            Label("Text", "", Heading with { Size = 42 }, at: (30, 0), width: 230).Having(out price));

    /// <summary>
    /// Unlike the other views, this node is not moved to GoodsX, so the sold-out notice carries
    /// that offset itself. The notice is handed over as a node, the list's parts as the values that
    /// ScrollList gives out.
    /// </summary>
    private static SceneObject DesignView() =>
        Node("DesignView")
            .WithChildren(
                ListNodes.ScrollList(ShopDesignView.Viewport, out var list, out var arrows, out var camera),
                Node("SoldOut", at: (GoodsX, 0)).As(out var soldOut).WithChildren(
                    ChipFan().At((0, 60)).Scaled(1.2f),
                    LocalizedLabel("Text", "shop_sold_out", Message, at: (0, -190), width: 800, height: 140)))
            .With(new ShopDesignView
            {
                shopScrollButtons = arrows,
                clipCamera = camera,
                dragArea = list,
                designButtonTemplate = DesignButton,
                initialLocalPosition = ListNodes.FirstRow,
                soldOutNotice = soldOut,
            });

    private static SceneObject DesignRow()
    {
        // Created first, so that the children below can write straight into its fields as they are
        // built. The white chip and the empty texts hold the places until Initialice fills in a
        // design.
        var button = new ShopChipDesignButton();
        return Goods("DesignButton", "purple", ListNodes.RowWidth + 20, 212, button).WithChildren(
            Sprite("Icon", "Chips/WhiteOn", at: (-288, 2)).Scaled(0.72f).Having<SpriteRenderer>(out button.icon),
            Label("Name", "", CardText with { Size = 58, Horizontal = TextAlign.Start }, at: (-196, 4), width: 270)
                .Having<TextRenderer>(out button.itemTextComponent),
            PriceTag(at: (222, 2), out button.pointsText).Scaled(0.84f));
    }

    /// <summary>
    /// Both views lie in the same frame, and the window's Initialize methods hide whichever is not
    /// wanted.
    /// </summary>
    private static SceneObject QuestionWindow()
    {
        var window = FramedWindow("ShopConfirmationWindow",
            Question().Having<ShopConfirmView>(out var question),
            Node("InformationView")
                .WithChildren(Label("Text", "", Message, width: 1160, height: 290).Having<TextRenderer>(out var text))
                .With(new ShopInformationView { infoText = text }, out var information));
        // The gesture comes with the frame, so this path must match the node names that
        // FramedWindow gives.
        var release = window.Child("FrameContent/Background").Require<ReleaseGesture>();
        return window.With(new ShopConfirmationWindow { confirmView = question, informationView = information, windowRelease = release });
    }

    /// <summary>
    /// The buttons stand 380 apart and are 350 wide, which leaves a gap of 30 between no and yes.
    /// Longer labels that need wider buttons must also move them outwards.
    /// </summary>
    private static SceneObject Question() =>
        Node("ConfirmView")
            .WithChildren(
                Sprite("Icon", "Chips/WhiteOn", at: (0, 154)).Scaled(0.76f).Having<SpriteRenderer>(out var icon),
                Node("TextHolder", at: (0, -8)).WithChildren(
                    Label("Text", "", Message with { Wrap = false }, width: 700).Having<TextRenderer>(out var text)),
                TextButton("ButtonCancel", "shop_no", "red", 350, (-190, -165), "close").Having<TzSpriteButton>(out var cancel),
                TextButton("ButtonAccept", "shop_yes", "green", 350, (190, -165), "tick").Having<TzSpriteButton>(out var accept))
            .With(new ShopConfirmView { confirmText = text, icon = icon, cancelButton = cancel, acceptButton = accept });
}
