namespace Welmora.Minigames.Drawers;

/// <summary>Spins a web over two drawers, or over all of them.</summary>
public sealed class DrawersSpiderWebModifier : ChanquestModifierBase
{
    private const int FewWebs = 2;
    private const float WebDepth = -5;

    public required DrawersSpider spider;

    /// <summary>The web to copy, standing where it is to be seen on an open drawer.</summary>
    public required DrawersWeb web;

    /// <summary>The window that the spider comes and goes with, if <see cref="showSpider"/> is set.</summary>
    public WindowHelpStartChanquest? windowHelp;

    public bool webInAllDrawers;
    public bool showSpider;

    public override void Play()
    {
        base.Play();
        SetWeb();
        if (!showSpider)
            return;
        windowHelp?.Open += OnWindowHelpOpen;
        windowHelp?.Close += OnWindowHelpClose;
    }

    protected override void OnCreated()
    {
        spider.Activate(false);
        web.SceneObject.SetActive(false);
    }

    protected override void OnDestroyed()
    {
        windowHelp?.Open -= OnWindowHelpOpen;
        windowHelp?.Close -= OnWindowHelpClose;
    }

    private void OnWindowHelpOpen() => spider.Show();

    private void OnWindowHelpClose() => spider.Exit();

    private void SetWeb()
    {
        var drawers = DrawersManager.Instance.Drawers;
        foreach (var drawer in webInAllDrawers ? drawers : drawers.OrderBy(_ => Rng.Value).Take(FewWebs))
        {
            var copy = web.SceneObject.Clone(drawer.Handler.SceneObject);
            copy.Position = new Vector3(drawer.Handler.X + web.X - DrawersManager.DrawerTravel, web.Y, drawer.Z + WebDepth);
            copy.Require<DrawersWeb>().Initialize();
        }
    }
}
