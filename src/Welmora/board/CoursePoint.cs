namespace Welmora.Board;

/// <summary>A point that a chip runs through, in the world.</summary>
public sealed class CoursePoint
{
    public enum CourseTypeValue
    {
        None,
        Init,
        End,
        Speed,
    }

    public CourseTypeValue CourseType { get; set; }

    public Vector2 ToPoint { get; set; }

    /// <summary>The item that the point lies on. A milestone or a straight piece also decides the course type.</summary>
    public TrackItem? TrackItem
    {
        get;
        set
        {
            field = value;
            CourseType = value switch
            {
                { IsMilestone: true } => CourseTypeValue.End,
                { IsStraight: true } => CourseTypeValue.Speed,
                _ => CourseType,
            };
        }
    }
}
