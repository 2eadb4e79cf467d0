/*
 * Builds each picture of the counting game and checks that its creatures can be seen and counted,
 * then checks which content a demo asks for. The picture test tells counted creatures from other
 * sprites by their TheHoleItem parent and compares bounds, so nothing has to be rendered.
 */
using Kestrun;
using Kestrun.Drawing;
using Welmora.Minigames.Framework;
using Welmora.Minigames.TheHole;
using Welmora.Party;
using Welmora.Windows;
using static Welmora.Minigames.Framework.ChanquestContentIdValue;

namespace Welmora.Tests;

public sealed class HolePictureTests : SceneTest
{
    private const float SmallestCountable = 80;

    [Fact]
    public void EveryPictureIsDifferentAndShowsEachCreatureWholeAndClear()
    {
        HashSet<string> layouts = [];
        foreach (var picture in HolePictures.All)
        {
            var root = picture.Build().At(TheHoleScene.PlayArea.Center);
            var things = root.GetComponentsInChildren<SpriteRenderer>().FindAll(sprite => sprite.Name == "Picture");
            var counted = things.FindAll(thing => thing.GetComponentInParent<TheHoleItem>() is not null);
            Assert.InRange(counted.Count, 1, NumberSelectorWheel.NumberOfCells);
            // Matching counts mean that no sprite of the theme's creature is left out of the
            // counted items.
            Assert.Equal(counted.Count, things.Count(thing => thing.Frame.Name == picture.Theme.Creature));
            // The joined centres of the creatures serve as the picture's key, and Add returns
            // false if an earlier picture had the same ones.
            Assert.True(layouts.Add(string.Concat(counted.Select(creature => creature.Bounds.Center))), picture.Name);
            foreach (var creature in counted)
            {
                // Shrunk by one unit on each side, so that sprites may touch at their edges. The
                // minimum width applies to what is left.
                var room = creature.Bounds.Inflate(-1);
                IEnumerable<Rect> inTheWay =
                    [ControlNodes.ClockArea, ControlNodes.OkButtonArea, .. things.Except([creature]).Select(other => other.Bounds)];
                Assert.False(inTheWay.Any(room.Overlaps) || room.Width < SmallestCountable, creature.SceneObject.Path);
                Assert.True(
                    TheHoleScene.PlayArea.Contains(room.Min) && TheHoleScene.PlayArea.Contains(room.Max), creature.SceneObject.Path);
            }

            // The result writes a number of two digits on every creature, and none may run off the picture.
            var digits = root.GetComponentsInChildren<TheHoleItemNumber>()
                .SelectMany(number => number.GetComponentsInChildren<SpriteRenderer>());
            foreach (var digit in digits)
            {
                var bounds = digit.Bounds;
                Assert.True(
                    TheHoleScene.PlayArea.Contains(bounds.Min) && TheHoleScene.PlayArea.Contains(bounds.Max), digit.SceneObject.Path);
            }
        }

        // Each picture has added its own layout, so this is also the number of pictures, 148.
        Assert.Equal(136 + 12, layouts.Count);
        Assert.All(HolePictures.Full, picture => Assert.Equal(picture.Theme.Content, ChanquestSceneContentMap.GetValue(picture.Name)));
    }

    /// <summary>
    /// In a demo Bulls give way to Cows at difficulty 1, while Cows stay as they are. Outside a
    /// demo Bulls are kept.
    /// </summary>
    [Theory]
    [InlineData(true, 1, Bulls, Cows)]
    [InlineData(true, 1, Cows, Cows)]
    [InlineData(true, 2, SharksInTheOcean, DonkeyDivers)]
    [InlineData(true, 2, Penguins, Penguins)]
    [InlineData(false, 1, Bulls, Bulls)]
    public void TheDemoAsksForAThemesPartnerByDifficulty(
        bool isDemo, int difficulty, ChanquestContentIdValue content, ChanquestContentIdValue asked)
    {
        TarvelGame.IsDemo = isDemo;
        TarvelGame.CurrentChanquestInfo =
            new(new Data.ChanquestInfoEntity { ChanquestContentId = content, Difficulty = (ChanquestDifficultyValue)difficulty });

        Assert.Equal(asked, TheHoleChanquestBroker.GetChanquestContentId());
    }
}
