/*
 * Copies a tree in two passes that share one dictionary from originals to copies. CopyTree first
 * makes the objects and blank components and records each pair; Relink then goes through the
 * fields of the copied components and swaps references by that dictionary. The new root is spawned
 * under the requested parent only after both passes.
 */
using System.Collections;
using System.Reflection;

namespace Kestrun;

// Copying a tree as it stands.
public sealed partial class SceneObject
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Spawns a copy of this tree with the same local pose. Links inside the tree lead to their copies, lists, arrays and
    /// dictionaries are copied, other collections start empty, and callbacks, tweens and routines are left behind.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copies = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copy = CopyTree(copies);
        // This needs the finished dictionary, since a component may link to one copied later in
        // the tree.
        foreach (var component in copies.Values.OfType<Component>())
        {
            Relink(component, copies);
            // Other components may not be relinked yet at this point, so their fields can still
            // lead into the original tree.
            component.FinishCopy();
        }

        return copy.Spawn(parent);
    }

    private SceneObject CopyTree(Dictionary<object, object> copies)
    {
        var copy = new SceneObject(Name)
        {
            Tag = Tag,
            ownLayer = ownLayer,
            ActiveSelf = ActiveSelf,
            LocalPosition = localPosition,
            LocalScale = localScale,
            LocalEulerAngles = localEuler,
        };
        copies[this] = copy;
        foreach (var component in components)
            copies[component] = copy.Add(component.BlankCopy());
        foreach (var child in children)
            child.CopyTree(copies).Spawn(copy);
        return copy;
    }

    private static void Relink(Component component, Dictionary<object, object> copies)
    {
        // Reflection does not return a base type's private fields, so each level is visited in
        // turn. Stopping at Component keeps the owner and state flags that BlankCopy and Add have
        // set.
        for (var type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (var member in type.GetFields(OwnFields).Where(member => !member.FieldType.IsValueType))
                member.SetValue(component, Relinked(member.GetValue(component), copies));
        }
    }

    private static object? Relinked(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            case null or Delegate or Routine:
                return null;
            case SceneObject or Component:
                // A link that leads out of the copied tree is not in the dictionary and stays as
                // it is.
                return copies.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var arrayCopy = (Array)array.Clone();
                for (var index = 0; index < array.Length; index++)
                    arrayCopy.SetValue(Relinked(array.GetValue(index), copies), index);
                return arrayCopy;
            // A HashSet, being neither IList nor IDictionary, comes out empty here. A string has
            // no parameterless constructor and falls through to the default.
            case IEnumerable items when value.GetType().GetConstructor(Type.EmptyTypes) is { } constructor:
                var collection = constructor.Invoke(null);
                if (collection is IList list)
                {
                    foreach (var item in items)
                        list.Add(Relinked(item, copies));
                }
                else if (value is IDictionary map)
                {
                    foreach (DictionaryEntry entry in map)
                        ((IDictionary)collection).Add(Relinked(entry.Key, copies)!, Relinked(entry.Value, copies));
                }

                return collection;
            // Other references, such as plain objects and arrays of higher rank, are shared with
            // the original.
            default:
                return value;
        }
    }
}
