using Kestrun;
using Welmora.Foundation;
using Welmora.Minigames.Framework;
using Welmora.Minigames.VSimon;

namespace Welmora.Tests;

public sealed class VSimonPlayTests : SceneTest
{
    private VSimonChanquest game = null!;

    private VSimonSequencePanel Rack => game.sequencePanel;

    [Fact]
    public void TheRackHoldsNinePicksAndTheOkButtonIsThereWhileItHoldsAny()
    {
        Begin();
        Assert.False(game.okButton.IsPresented);

        Pick([.. Enumerable.Repeat(5, 10)]);
        Assert.Equal((9, true), (Rack.TipIndex, game.okButton.IsPresented));

        for (var removed = 0; removed < 9; removed++)
            Tap(Rack.removeButton);
        Run(1);
        Assert.Equal((0, false), (Rack.TipIndex, game.okButton.IsPresented));
    }

    [Fact]
    public void PicksAreFinalOnceAccepted()
    {
        Begin();
        Pick([.. game.Sequence.Answer]);

        Accept();
        Tap(Rack.removeButton);
        Pick(5);

        RunUntil(() => game.IsTerminated);
        AssertEvents("Success");
    }

    [Fact]
    public void RunAloneAnAnswerStillCountsAfterTheTimeIsUp()
    {
        Begin(seconds: 5);
        Run(8);
        Pick([.. game.Sequence.Answer]);

        Accept();

        RunUntil(() => game.IsTerminated);
        AssertEvents("Success");
    }

    [Fact]
    public void TheLazyCartMayArriveAfterTheAnswerAndAPause()
    {
        Begin(VSimonModifierIdValue.VSimonLazyCart);
        Pick(5);

        Accept();
        Assert.True(game.carts[3].X < RailGrid.Columns[0]);
        BaseTarvelBehaviour.RuntimeControl.Pause(showOptions: false);
        Run(1);
        BaseTarvelBehaviour.RuntimeControl.Resume();

        RunUntil(() => game.IsTerminated);
        Assert.Equal(RailGrid.Columns[0], game.carts[3].X);
        AssertEvents("Fail");
    }

    [Fact]
    public void TheHintRepeatsUntilTheFirstPick()
    {
        Begin();
        game.vSimonHelp.ActiveFirstCallPlayerHelp += Note("hint");

        Run(12);
        Pick(5);
        Run(13);

        AssertEvents("hint hint");
    }

    [Fact]
    public void TheFlyRidesTheLastCartAndThenTakesOffAndLandsInTurn()
    {
        Begin(VSimonModifierIdValue.VSimonPeskyFly);
        var pest = (VSimon_PeskyFly)game.ChanquesModifier!;
        Assert.True(pest.IsInCart);

        Pick(5);
        Assert.True(pest.IsFlying);

        Pick(9);
        Assert.Same(game.carts[8].SceneObject, pest.fly.SceneObject.Parent);
    }

    private static void Tap(BaseBehaviour target)
    {
        Touch(target.Position.XY);
        Run(0.1f);
    }

    private void Pick(params int[] items)
    {
        items.ForEach(item => Tap(game.carts[item - 1]));
        Run(0.7f);
    }

    private void Accept()
    {
        RunUntil(() => game.okButton.IsPresented);
        Tap(game.okButton.okSpriteButton);
        RunUntil(() => game.okButton.confirmRing is { isVisible: true, SceneObject.LocalAngle: 0 });
        Tap(game.okButton.confirmRing.AcceptButton);
        Run(0.7f);
    }

    private void Begin(VSimonModifierIdValue modifier = VSimonModifierIdValue.None, int seconds = 60)
    {
        Scenes.Load(ChanquestInfo.ChanquestNames[ChanquestIdValue.VSimon]);
        Run(0.2f);
        var panel = Scenes.Find<DebugOptionCanvas>()!;
        panel.cmbModifier.Select($"{modifier}");
        panel.cmbTime.Select($"{seconds}");
        panel.chkHowToPlay.IsOn = false;
        game = (VSimonChanquest)panel.controller;
        game.ChanquestTermination += result => Events.Add($"{result}");
        Touch(panel.SceneObject.Child("Panel/PlayButton").XY);
        RunUntil(() => game.windowHelp is { EnableInteractions: true });
        Tap(game.windowHelp.playButton);
        RunUntil(() => game.carts[0].ItemButton.EnableUserInteraction);
    }
}
