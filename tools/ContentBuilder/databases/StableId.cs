using System.Security.Cryptography;
using System.Text;

namespace ContentBuilder;

/// <summary>
/// Ids that are the same in every build and edition. Saved games point at them: neither this nor the names it is given may change.
/// </summary>
public static class StableId
{
    public static Guid From(string rowName) => new(SHA256.HashData(Encoding.UTF8.GetBytes(rowName)).AsSpan(0, 16), bigEndian: true);
}
