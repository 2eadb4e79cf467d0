using Kestrun.Drawing;
using Kestrun.Touch;

namespace Kestrun.Widgets;

/// <summary>A knob on a track. It jumps to a touch and follows it.</summary>
public sealed class Slider(SceneObject knob, SlicedSpriteRenderer fill, float travel) : Component
{
    /// <summary>Raised for every change, whether a touch or code made it.</summary>
    public event Action<float>? Changed;

    public float Min { get; init; }
    public float Max { get; init; } = 1;
    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
            if (value == field)
                return;
            field = value;
            Refresh();
            Changed?.Invoke(value);
        }
    }

    /// <summary>The world point where the knob stands at a value.</summary>
    public Vector2 PointOf(float value) => SceneObject.TransformPoint(new Vector3(OffsetOf(value), 0, 0)).XY;

    internal void Refresh()
    {
        knob.LocalX = OffsetOf(Value);
        fill.Size = fill.Size with { X = (knob.LocalX - fill.SceneObject.LocalX) / fill.SceneObject.LocalScale.X };
    }

    protected override void OnCreated()
    {
        foreach (var gesture in SceneObject.GetComponents<Gesture>())
            gesture.StateChanged += Follow;
    }

    private float OffsetOf(float value) => (Maths.InverseLerp(Min, Max, value) - 0.5f) * travel;

    private void Follow(Gesture gesture)
    {
        if (IsActive)
            Value = float.Lerp(Min, Max, SceneObject.InverseTransformPoint(gesture.WorldPosition.WithZ(0)).X / travel + 0.5f);
    }
}
