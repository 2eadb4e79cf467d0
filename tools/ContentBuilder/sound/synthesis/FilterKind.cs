/*
 * Chooses which of the three outputs Dsp.Filter computes is returned.
 */
namespace ContentBuilder.Sounds;

internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}
