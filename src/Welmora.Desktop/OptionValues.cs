using System.CommandLine;

namespace Welmora.Desktop;

/// <summary>
/// Keeps an option whose value was forgotten from taking the next option for it, as <c>--data-dir --size 800x600</c> would make a
/// folder named <c>--size</c>.
/// </summary>
public static class OptionValues
{
    private const string OptionPrefix = "--";

    public static TOption RefusingOptions<TOption>(this TOption option)
        where TOption : Option
    {
        option.Validators.Add(result =>
        {
            if (result.Tokens.FirstOrDefault(token => token.Value.StartsWith(OptionPrefix, StringComparison.Ordinal)) is { } token)
                result.AddError($"{option.Name} needs a value, not the option '{token.Value}'.");
        });
        return option;
    }
}
