/*
 * Counts idle time only while the hint is closed, and shows it once the count passes ten seconds.
 * The hint is shown without automatic closing, so it stays until a touch.
 */
namespace Welmora.Help;

/// <summary>Pops a hint up on a menu that has gone untouched for a while.</summary>
public sealed class MenuHelp : TzBagOTricks
{
    private const float IdleSeconds = 10;
    private const string Hint = "Selecciona una opción";

    private WindowHelp? windowHelp;
    private float timeIdle;

    protected override void OnCreated() =>
        windowHelp = GetExisitingOrCreateObjectInScene<WindowHelp>(WindowHelp.TemplateName, WindowHelp.TemplateName);

    protected override void OnUpdate()
    {
        if (windowHelp is null)
            return;
        if (Pointers.IsAnyDown || Pointers.PressedThisFrame is not null)
        {
            timeIdle = 0;
            if (windowHelp.IsOpen)
                windowHelp.Dismiss();
        }
        else if (!windowHelp.IsOpen && (timeIdle += Time.Delta) > IdleSeconds)
        {
            timeIdle = 0;
            windowHelp.Show(Hint);
        }
    }
}
