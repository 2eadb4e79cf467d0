using static Welmora.Minigames.Framework.ChanquestContentIdValue;

namespace Welmora.Minigames.TheHole;

/// <summary>Says which scene and which kind of creature the prepared play is about.</summary>
public sealed class TheHoleChanquestBroker : ChanquestScenesBroker
{
    /// <summary>The demo pairs its six themes: the first difficulty asks for one of a pair, every other for its partner.</summary>
    private static readonly (ChanquestContentIdValue Easy, ChanquestContentIdValue Harder)[] DemoPartners =
        [(Cows, Bulls), (SharksInTheOcean, DonkeyDivers), (CatsAndBirds, Toukans)];

    public static ChanquestContentIdValue GetChanquestContentId()
    {
        var info = TarvelGame.CurrentChanquestInfo;
        var content = info.ChanquestContentId;
        var pair = DemoPartners.FirstOrDefault(partners => partners.Easy == content || partners.Harder == content);
        if (!TarvelGame.IsDemo || pair == default)
            return content;
        return info.ChanquestDifficulty == ChanquestDifficultyValue.Difficulty_1 ? pair.Easy : pair.Harder;
    }
}
