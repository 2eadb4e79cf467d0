/*
 * Times two board decorations, a number plate that opens and closes and a camera shot, and checks
 * the state in which they come to rest. TimeOf runs the action until its callback is called and
 * gives the seconds that passed, so a missing callback shows up as well.
 */
using Kestrun;
using Welmora.Board;
using Welmora.Foundation;
using static Kestrun.Nodes;
using static Welmora.Board.LightningNumberMilestoneBak;

namespace Welmora.Tests;

public sealed class BoardDecorationTests : BoardTest
{
    [Theory]
    [InlineData(LightningAnimationType.Long, 1.8, 2)]
    [InlineData(LightningAnimationType.Short, 1.3, 2)]
    [InlineData(LightningAnimationType.ShortWithoutScaling, 1.3, 1.5)]
    public void A_number_plate_opens_and_lights_and_closes_again(LightningAnimationType type, double seconds, float openScale)
    {
        var root = Node("Plate").Scaled(2);
        // Puts a part 100 from the centre, turned a quarter further than its own angle. At -90 the
        // direction is 0, so the right trident is designed at x = 100.
        TzBagOTricks Part(float angle = 0) =>
            Node("Part", Maths.Direction(angle + 90) * 100).Rotated(angle).Spawn(root).Add(new TzBagOTricks());
        var plate = root.Add(new LightningNumberMilestoneBak
        {
            lightningAnimationType = type, lightOn = Part(), outerGear = Part(), middleGear = Part(), innerGear = Part(),
            topTrident = Part(), rightTrident = Part(-90), bottomTrident = Part(180), leftTrident = Part(90),
        });
        // The parts are assigned before the root spawns, so that the plate starts with them in
        // place.
        root.Spawn();
        Engine.Step();
        void AssertState(float scale, float light, float tridentX)
        {
            Assert.Equal((scale, light), (plate.LocalScale.X, plate.lightOn.Alpha));
            Assert.Equal(tridentX, plate.rightTrident.LocalX, 0.1);
        }

        // A closed plate has scale 1.5, no light and its trident drawn in from 100 to 30. Opening
        // brings the trident back to 100, and the scale to the designed 2 except in the type
        // without scaling.
        AssertState(1.5f, 0, 30);
        Assert.Equal(seconds, TimeOf(done => plate.TurnOn(0, done)), 0.03);
        AssertState(openScale, 1, 100);
        TimeOf(done => plate.TurnOff(0, done));
        AssertState(1.5f, 0, 30);
    }

    [Fact]
    public void The_travelling_shot_plays_only_when_asked_and_ends_zoomed_on_its_point()
    {
        var board = Node("Board").Scaled(0.8f).Spawn().Add(new TzBagOTricks());
        var shot = Node("Camera").Spawn()
            .Add(new CameraTravelling { objectToZoom = board, FromPoint = new(0, 500), ToPoint = new(1000, 500) });
        // Without boardStartTrip the shot does not run, but it still has to call back at once.
        Assert.Equal(0, TimeOf(shot.Travel));

        shot.boardStartTrip = true;
        Assert.Equal(1 + 1 + 1.5, TimeOf(shot.Travel), 0.05);
        // The resting point agrees with ToPoint less ToPoint times the scale of 0.8: 1000 - 800
        // and 500 - 400. The board is back at its own scale.
        Assert.Equal((new Vector2(200, 100), 0.8f), (Vector2.Round(shot.Position.XY), board.LocalScale.X));
    }
}
