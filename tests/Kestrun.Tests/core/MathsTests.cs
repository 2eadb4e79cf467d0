/*
 * Checks the conversions between Euler angles and quaternions against the base library, and there
 * and back.
 */
namespace Kestrun.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0, 0, 90)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 200, 0)]
    [InlineData(20, 135, 300)]
    [InlineData(350, 10, 45.5f)]
    public void AnglesMakeTheBaseLibrarysTurnAndReadBackAsThemselves(float x, float y, float z)
    {
        var degrees = new Vector3(x, y, z);
        var turn = Maths.FromEuler(degrees);
        var expected = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        // A quaternion and its negative are the same turn, hence the absolute value of the dot
        // product.
        Assert.True(Math.Abs(Quaternion.Dot(turn, expected)) > 1 - 1e-6f, $"{turn} against {expected}");
        var back = Maths.ToEuler(turn);
        // Turns are compared, not angles, since different angles can describe one turn.
        Assert.True(Quaternion.Dot(Maths.FromEuler(back), turn) is var dot && Math.Abs(dot) > 1 - 1e-6f, $"{back} from {degrees}");
    }
}
