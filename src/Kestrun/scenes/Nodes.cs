using Kestrun.Drawing;
using Kestrun.Touch;

namespace Kestrun;

/// <summary>The words that scenes and templates are written in. Each makes or adjusts a dormant object and returns it.</summary>
public static class Nodes
{
    public static SceneObject Node(string name, Place at = default) => new(name) { LocalPosition = at };

    public static SceneObject Sprite(string name, SpriteFrame frame, Place at = default) => Node(name, at).With(new SpriteRenderer(frame));

    /// <summary>A sprite stretched to a size; its border, if it has one, keeps its thickness.</summary>
    public static SceneObject SlicedSprite(string name, SpriteFrame frame, float? width = null, float? height = null, Place at = default) =>
        Node(name, at).With(new SlicedSpriteRenderer(frame) { Size = new Vector2(width ?? frame.Size.X, height ?? frame.Size.Y) });

    public static SceneObject TiledSprite(string name, SpriteFrame frame, float? width = null, float? height = null, Place at = default) =>
        Node(name, at).With(new TiledSpriteRenderer(frame) { Size = new Vector2(width ?? frame.Size.X, height ?? frame.Size.Y) });

    public static SceneObject ClippedSprite(string name, SpriteFrame frame, Place at = default) =>
        Node(name, at).With(new ClippedSpriteRenderer(frame));

    /// <summary>A text. It wraps at <paramref name="width"/> and shrinks until it fits both measures; 0 leaves a measure free.</summary>
    public static SceneObject Label(string name, string text, TextStyle style, Place at = default, float width = 0, float height = 0) =>
        Node(name, at).With(new TextRenderer(style) { Text = text, Box = new Vector2(width, height) });

    extension(SceneObject node)
    {
        public SceneObject WithChildren(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.Spawn(node);
            return node;
        }

        public SceneObject With(params IEnumerable<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        /// <summary>Adds a component and names it, so that a later part of the tree can link to it.</summary>
        public SceneObject With<T>(T component, out T link) where T : Component
        {
            link = node.Add(component);
            return node;
        }

        /// <summary>Names the object, so that a later part of the tree can link to it.</summary>
        public SceneObject As(out SceneObject link) => link = node;

        /// <summary>Names one of the object's components, so that a later part of the tree can link to it.</summary>
        public SceneObject Having<T>(out T link) where T : class
        {
            link = node.Require<T>();
            return node;
        }

        /// <summary>Adjusts a component that the object already has.</summary>
        public SceneObject Configure<T>(Action<T> adjust) where T : class
        {
            adjust(node.Require<T>());
            return node;
        }

        public SceneObject Named(string name) => node.Do(() => node.Name = name);

        public SceneObject At(Place at) => node.Do(() => node.LocalPosition = at);

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale);

        public SceneObject Scaled(float x, float y, float z = 1) => node.Do(() => node.LocalScale = new Vector3(x, y, z));

        public SceneObject Rotated(float degrees) => node.Do(() => node.LocalAngle = degrees);

        public SceneObject Inactive() => node.Do(() => node.SetActive(false));

        public SceneObject Tagged(string tag) => node.Do(() => node.Tag = tag);

        public SceneObject OnLayer(int layer) => node.Do(() => node.Layer = layer);

        public SceneObject Tinted(Color color) => node.Configure<Renderer>(renderer => renderer.Color = color);

        public SceneObject Faded(float alpha) => node.Configure<Renderer>(renderer => renderer.Alpha = alpha);

        /// <summary>Lets a <see cref="StillPicture"/> above it draw its sprite, which keeps its look and its place in the tree.</summary>
        public SceneObject Still() => node.Configure<Renderer>(renderer => renderer.IsStill = true);

        /// <summary>Makes it a see-through layer that hides what is behind it while it spans the view: see <see cref="Renderer.IsVeil"/>.</summary>
        public SceneObject Veil() => node.Configure<Renderer>(renderer => renderer.IsVeil = true);

        /// <summary>Puts the sprite's origin at a point of its own, from (0, 0) at its lower left to (1, 1).</summary>
        public SceneObject Pivoted(float x, float y) => node.Configure<SpriteRenderer>(sprite => sprite.Pivot = new Vector2(x, y));

        /// <summary>Gives the object a touch area as large as its sprite, and these gestures.</summary>
        public SceneObject Touchable(params IEnumerable<Gesture> gestures)
        {
            var bounds = node.Require<Renderer>().LocalBounds;
            return node.With(new BoxCollider(bounds.Width, bounds.Height) { Center = bounds.Center }).With(gestures);
        }

        private SceneObject Do(Action change)
        {
            change();
            return node;
        }
    }
}
