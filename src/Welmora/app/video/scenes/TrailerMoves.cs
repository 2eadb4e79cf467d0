namespace Welmora.App;

/// <summary>The moves that the trailer's shots are written in. Each starts from the pose that its object has been given.</summary>
public static class TrailerMoves
{
    private const float EntranceSeconds = 0.45f;

    /// <summary>How far an entrance that starts at some moment has come, from 0 to 1.</summary>
    public static float Progress(float time, float start, Ease ease, float seconds = EntranceSeconds) =>
        ease.At(Maths.InverseLerp(start, start + seconds, time));

    extension(SceneObject node)
    {
        public SceneObject Posed(Action<SceneObject, float> pose) => node.With(new TrailerActor(pose));

        public SceneObject PoppingIn(float start)
        {
            var scale = node.LocalScale;
            return node.Posed((actor, time) => actor.LocalScale = (scale.XY * Progress(time, start, Ease.OutBack)).WithZ(1));
        }

        public SceneObject DroppingIn(float start, float height, float seconds = EntranceSeconds)
        {
            var y = node.LocalY;
            return node.Posed((actor, time) => actor.LocalY = y + height * (1 - Progress(time, start, Ease.OutBounce, seconds)));
        }

        public SceneObject Turning(float degreesPerSecond) => node.Posed((actor, time) => actor.LocalAngle = degreesPerSecond * time);

        /// <summary>Leans to one side and the other, once on each beat.</summary>
        public SceneObject Rocking(float degrees, float phase = 0) =>
            node.Posed((actor, time) => actor.LocalAngle = degrees * float.SinPi(time / Trailer.Beat + phase));

        /// <summary>Jumps once on each beat.</summary>
        public SceneObject Hopping(float height, float phase = 0)
        {
            var y = node.LocalY;
            return node.Posed((actor, time) => actor.LocalY = y + height * Math.Abs(float.SinPi(time / Trailer.Beat + phase)));
        }
    }
}
