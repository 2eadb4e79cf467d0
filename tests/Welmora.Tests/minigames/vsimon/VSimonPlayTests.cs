using Kestrun;
using Kestrun.Drawing;
using SkiaSharp;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using Welmora.Minigames.VSimon;

namespace Welmora.Tests;

public sealed class VSimonPlayTests() : MinigameTest<VSimonChanquest, VSimonDebugOptionCanvas>(ChanquestIdValue.VSimon)
{
    private VSimonSequencePanel Rack => Game.sequencePanel;

    [Fact]
    public void TheRackHoldsNinePicksAndTheOkButtonIsThereWhileItHoldsAny()
    {
        Begin();
        Assert.False(Game.okButton.IsPresented);

        Pick([.. Enumerable.Repeat(5, 10)]);
        Assert.Equal((9, true), (Rack.TipIndex, Game.okButton.IsPresented));

        for (var removed = 0; removed < 9; removed++)
            Tap(Rack.removeButton);
        Run(1);
        Assert.Equal((0, false), (Rack.TipIndex, Game.okButton.IsPresented));
    }

    [Fact]
    public void PicksAreFinalOnceAccepted()
    {
        Begin();
        Pick([.. Game.Sequence.Answer]);

        Accept();
        Tap(Rack.removeButton);
        Pick(5);

        RunUntil(() => Game.IsTerminated);
        AssertEvents("Success");
    }

    [Fact]
    public void RunAloneAnAnswerStillCountsAfterTheTimeIsUp()
    {
        Begin(seconds: 5);
        Run(8);
        Pick([.. Game.Sequence.Answer]);

        Accept();

        RunUntil(() => Game.IsTerminated);
        AssertEvents("Success");
    }

    [Fact]
    public void TheLazyCartMayArriveAfterTheAnswerAndAPause()
    {
        Begin(VSimonModifierIdValue.VSimonLazyCart);
        Pick(5);

        Accept();
        Assert.True(Game.carts[3].X < RailGrid.Columns[0]);
        BaseTarvelBehaviour.RuntimeControl.Pause(showOptions: false);
        Run(1);
        BaseTarvelBehaviour.RuntimeControl.Resume();

        RunUntil(() => Game.IsTerminated);
        Assert.Equal(RailGrid.Columns[0], Game.carts[3].X);
        AssertEvents("Fail");
    }

    [Fact]
    public void TheHintRepeatsUntilTheFirstPick()
    {
        Begin();
        Game.vSimonHelp.ActiveFirstCallPlayerHelp += Note("hint");

        Run(12);
        Pick(5);
        Run(13);

        AssertEvents("hint hint");
    }

    [Fact]
    public void TheFlyRidesTheLastCartAndThenTakesOffAndLandsInTurn()
    {
        Begin(VSimonModifierIdValue.VSimonPeskyFly);
        var pest = (VSimon_PeskyFly)Game.ChanquesModifier!;
        Assert.True(pest.IsInCart);

        Pick(5);
        Assert.True(pest.IsFlying);

        Pick(9);
        Assert.Same(Game.carts[8].SceneObject, pest.fly.SceneObject.Parent);
    }

    /// <summary>
    /// The yard's back never moves and is always drawn as one picture; the block's carts are, while the player picks and they rest. A
    /// pick draws them as they are while it presses one, and they are taken again once they rest; after the answer they are drawn as
    /// they are, for they leave.
    /// </summary>
    [Fact]
    public void WhileThePlayerPicksTheYardAndTheRestingBlockAreEachDrawnAsOnePicture()
    {
        Begin();
        var (yard, block) = (YardPicture, BlockPicture);
        DrawFor(0.15f);
        Assert.Equal((true, true), (yard.IsShown, block.IsShown));

        Touch(Game.carts[4].Position.XY);
        DrawFor(1 / 30f);
        Assert.Equal((true, false), (yard.IsShown, block.IsShown));
        DrawFor(0.7f);
        Assert.True(block.IsShown);

        Accept();
        DrawFor(0.1f);
        Assert.False(block.IsShown);
    }

    // Its dim lies between the carts that it lifts and the others, and one picture of them all would lie behind it. What lies behind
    // the dim keeps still while a slide waits for its tap, and is shown as the one picture of it that the dim's veil keeps.
    [Fact]
    public void TheGuidedPlayDrawsTheCartsAsTheyAreSoThatThoseThatItLiftsShowInFrontOfItsDim()
    {
        OpenPanel();
        Panel.chkHowToPlay.IsOn = true;
        PressPlay();
        CloseRules();
        var (help, block, lifted, behindKept) = (Game.intrusiveHelp, BlockPicture, false, false);
        RunUntil(() => help.IsActive);
        for (var frames = 0; help.IsActive; frames++)
        {
            if (help.IsWaitingForTap)
            {
                DrawFor(0.1f);
                behindKept |= Backdrop.IsShown;
                Touch(Camera.Center);
            }
            DrawFor(1 / 60f);
            Assert.False(block.IsShown);
            lifted |= Game.carts.Any(cart => cart.Z < YardNodes.CartZ);
            Assert.True(frames < 120 * Time.FramesPerSecond, "The guided play never ended.");
        }

        Assert.True(lifted);
        Assert.True(behindKept);
    }

    private StillPicture YardPicture => Game.yard.SceneObject.Parent!.Require<StillPicture>();

    private StillPicture BlockPicture => Game.carts[0].SceneObject.Parent!.Require<StillPicture>();

    // Steps and draws the screen, small, after each step, as the window does.
    private static void DrawFor(float seconds)
    {
        using var screen = SKSurface.Create(new SKImageInfo(192, 108));
        for (var frames = Math.Max(1, MathF.Round(seconds * Time.FramesPerSecond)); frames > 0; frames--)
        {
            Engine.Step();
            SceneRenderer.Draw(screen, 192, 108);
        }
    }

    private static void Tap(BaseBehaviour target)
    {
        Touch(target.Position.XY);
        Run(0.1f);
    }

    private void Pick(params int[] items)
    {
        items.ForEach(item => Tap(Game.carts[item - 1]));
        Run(0.7f);
    }

    private void Accept()
    {
        RunUntil(() => Game.okButton.IsPresented);
        Tap(Game.okButton.okSpriteButton);
        RunUntil(() => Game.okButton.confirmRing is { isVisible: true, SceneObject.LocalAngle: 0 });
        Tap(Game.okButton.confirmRing.AcceptButton);
        Run(0.7f);
    }

    private void Begin(VSimonModifierIdValue modifier = VSimonModifierIdValue.None, int seconds = 60)
    {
        OpenPanel();
        Panel.cmbModifier.Select($"{modifier}");
        Panel.cmbTime.Select($"{seconds}");
        Game.ChanquestTermination += result => Events.Add($"{result}");
        PressPlay();
        CloseRules();
        RunUntil(() => Game.carts[0].ItemButton.EnableUserInteraction);
    }
}
