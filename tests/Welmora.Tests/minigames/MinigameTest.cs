using Kestrun;
using Welmora.Minigames.Framework;

namespace Welmora.Tests;

/// <summary>A mini-game's scene, run alone and set up from its test panel.</summary>
public abstract class MinigameTest<TController, TPanel>(ChanquestIdValue id) : SceneTest
    where TController : BaseChanquestBehaviour
    where TPanel : DebugOptionCanvas
{
    protected TPanel Panel { get; private set; } = null!;

    protected TController Game => (TController)Panel.controller;

    /// <summary>Loads the scene, and leaves its panel open with the guided play switched off.</summary>
    protected void OpenPanel()
    {
        Scenes.Load(ChanquestInfo.ChanquestNames[id]);
        Run(0.2f);
        Panel = Scenes.Find<TPanel>()!;
        Panel.chkHowToPlay.IsOn = false;
    }

    protected void PressPlay()
    {
        Touch(Panel.SceneObject.Child("Panel/PlayButton").XY);
        Run(0.1f);
    }

    protected void CloseRules()
    {
        RunUntil(() => Game.windowHelp.EnableInteractions);
        Touch(Game.windowHelp.playButton.Position.XY);
    }
}
