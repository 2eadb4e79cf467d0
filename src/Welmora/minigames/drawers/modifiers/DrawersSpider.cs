namespace Welmora.Minigames.Drawers;

/// <summary>The spider that may sit beside the rules, and scuttles off when they close.</summary>
public sealed class DrawersSpider : TzBagOTricks
{
    private static readonly Vector2 ExitPoint = new(100, -100);

    public void Show() => Activate(true);

    public void Exit()
    {
        Animator!.Play();
        PlayOnce(SoundManagerTheDrawers.InstanceSound.Spider);
        TweenMoveTo(new() { XY = ExitPoint, Time = 1, EaseType = Ease.Linear }, () =>
        {
            Animator.Stop();
            Activate(false);
        });
    }
}
