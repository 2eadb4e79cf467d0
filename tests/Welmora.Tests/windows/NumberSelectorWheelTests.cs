using Kestrun;
using Kestrun.Touch;
using Welmora.Minigames.Framework;
using Welmora.Party;
using Welmora.Windows;

namespace Welmora.Tests;

public sealed class NumberSelectorWheelTests : SceneTest
{
    private const float Radius = 470, FirstAngle = 135, DegreesPerUpdate = 6;
    private const int UpdatesOfTheTurn = 6;

    private readonly OKButton ok;

    public NumberSelectorWheelTests()
    {
        TarvelGame.Initialize([new TzPlayer { PlayerName = "Ana" }], Guid.NewGuid());
        TarvelGame.GameState = GameStateValue.OnChanquest;
        Array.ForEach(ControlNodes.ClockAndOkButton(), control => control.Spawn());
        ok = Scenes.Find<OKButton>()!;
        Run(0.1f);
        ok.PresentNumberSelector("?");
        Run(0.5f);
    }

    private NumberSelectorWheel Wheel => ok.NumberSelectorRing.Wheel;

    // A mouse reports a thousand times a second, a finger some sixty, and a slow frame brings several reports at once.
    [Fact]
    public void AThrowTurnsTheWheelAsFarHoweverOftenThePointerReportsOnTheWay()
    {
        int[] thrown = [.. ((int[])[1, 4, 16]).Select(reports => TurnAndLift(reports, restSeconds: 0))];
        var rested = TurnAndLift(reportsPerUpdate: 16, restSeconds: 0.2f);

        Assert.All(thrown, value => Assert.Equal(thrown[0], value));
        Assert.NotEqual(rested, thrown[0]);
    }

    /// <summary>Turns the wheel at one speed, the finger's way cut into so many reports an update, and says where it comes to rest.</summary>
    private int TurnAndLift(int reportsPerUpdate, float restSeconds)
    {
        Wheel.WheelTextureTransform.LocalAngle = 0;
        var centre = Wheel.Position.XY;
        Vector2 At(float degrees) => centre + Maths.Direction(degrees) * Radius;

        Pointers.ReportDown(0, At(FirstAngle));
        Engine.Step();
        for (var update = 0; update < UpdatesOfTheTurn; update++)
        {
            for (var report = 1; report <= reportsPerUpdate; report++)
                Pointers.ReportMove(0, At(FirstAngle + DegreesPerUpdate * (update + report / (float)reportsPerUpdate)));
            Engine.Step();
        }

        Run(restSeconds);
        Pointers.ReportUp(0, At(FirstAngle + DegreesPerUpdate * UpdatesOfTheTurn));
        Run(3);
        return Wheel.SelectedValue;
    }
}
