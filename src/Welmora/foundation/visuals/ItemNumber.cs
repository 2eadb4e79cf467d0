namespace Welmora.Foundation;

/// <summary>A number of one or two digits, drawn by the sprites of its children "LeftDigit" and "RightDigit".</summary>
public class ItemNumber : TzBagOTricks
{
    public TzBagOTricks LeftDigit => field ??= FindDigit("LeftDigit");
    public TzBagOTricks RightDigit => field ??= FindDigit("RightDigit");

    /// <summary>Shows a value, centred when it has one digit. A digit's sprite is named by a format such as "Green{0}".</summary>
    public void CenterByValue(string spriteNumberNamePrefixFormat, int value)
    {
        var (tens, units) = (LeftDigit, RightDigit);
        units.LocalPosition = transformSnapshots[units.SceneObject].LocalPosition;
        tens.LocalScale = transformSnapshots[tens.SceneObject].LocalScale;
        if (value > 9)
        {
            tens.BaseSprite.SetSprite(spriteNumberNamePrefixFormat.FormatWith(value / 10));
        }
        else
        {
            tens.LocalScale = Vector3.Zero;
            units.LocalX = 0;
        }

        units.BaseSprite.SetSprite(spriteNumberNamePrefixFormat.FormatWith(value % 10));
    }

    /// <summary>Shows a value with the sprites "0" to "9", with a leading zero when it has one digit.</summary>
    protected void ShowBothDigits(int value)
    {
        LeftDigit.BaseSprite.SetSprite($"{value / 10}");
        RightDigit.BaseSprite.SetSprite($"{value % 10}");
    }

    // Finding the digits records their places, which must happen before anything moves them.
    protected override void OnFirstFrame() => _ = (LeftDigit, RightDigit);

    private TzBagOTricks FindDigit(string name)
    {
        var digit = Child<TzBagOTricks>(name);
        transformSnapshots.AddFromGameObject(digit.SceneObject);
        return digit;
    }
}
