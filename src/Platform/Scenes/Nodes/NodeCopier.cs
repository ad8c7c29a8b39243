/*
 * Copies in two passes: CopyTree builds bare nodes and blank components for the whole subtree and
 * records each original with its copy in copies, then CopySettings fills the components in. A
 * setting may refer to any node or component of the subtree, so CopyValue can re-point it reliably
 * only once the whole map is there. The reflection results in Settings are cached per type for all
 * callers, while the map and the list of originals serve a single Copy call.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vontarelka.Platform.Scenes;

/// <summary>
/// Copies a subtree with everything that is publicly settable on its components. Nodes, components and methods of
/// components inside the subtree are re-pointed to their copies; lists and owned data are copied; the rest is shared.
/// </summary>
internal sealed class NodeCopier
{
    private const BindingFlags Public = BindingFlags.Instance | BindingFlags.Public;

    private static readonly ConcurrentDictionary<Type, (FieldInfo[] Fields, PropertyInfo[] Properties)> Settings = [];

    /// <summary>
    /// Keyed by identity, so that two originals that compare equal still get a copy each.
    /// </summary>
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static Node Copy(Node original)
    {
        var copier = new NodeCopier();
        Node copy = copier.CopyTree(original);
        foreach (Component component in copier.originals)
            copier.CopySettings(component, copier.copies[component]);
        return copy;
    }

    private Node CopyTree(Node original)
    {
        Node copy = original.BareCopy();
        copies[original] = copy;
        foreach (Component component in original.Components)
        {
            copies[component] = copy.Add((Component)Blank(component));
            originals.Add(component);
        }

        foreach (Node child in original.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private object CopySettings(object original, object copy)
    {
        (FieldInfo[] fields, PropertyInfo[] properties) = Settings.GetOrAdd(original.GetType(), FindSettings);
        foreach (FieldInfo field in fields)
            field.SetValue(copy, CopyValue(field.GetValue(original)));
        foreach (PropertyInfo property in properties)
        {
            if (property.GetSetMethod() is not null)
                property.SetValue(copy, CopyValue(property.GetValue(original)));
            else if (property.GetValue(original) is IList items && property.GetValue(copy) is IList list)
                Refill(list, items);
        }

        return copy;
    }

    /// <summary>
    /// The order of the cases matters. The map comes before owned data, and a blank is entered in
    /// it before its settings are copied, so data reached twice is copied once and a cycle ends.
    /// Arrays come before lists because an array is an IList too, but of fixed size, and Add would
    /// throw on it.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null or string or ValueType => value,
        _ when copies.TryGetValue(value, out object? copy) => copy,
        IOwnedData => CopySettings(value, copies[value] = Blank(value)),
        Delegate { Target: { } target } handler when copies.TryGetValue(target, out object? copy) =>
            Delegate.CreateDelegate(handler.GetType(), copy, handler.Method),
        Array array => CopyArray(array),
        IList { IsReadOnly: false } items => Refill((IList)Blank(items), items),
        _ => value,
    };

    private Array CopyArray(Array original)
    {
        // The clone is enough for an int[], which is not an object?[] and skips the loop; a
        // Component[] goes through it, and each element is re-pointed, copied or shared.
        var copy = (Array)original.Clone();
        if (original is object?[] items)
        {
            for (int i = 0; i < items.Length; i++)
                copy.SetValue(CopyValue(items[i]), i);
        }

        return copy;
    }

    private IList Refill(IList list, IList items)
    {
        // If both getters return the same list, clearing it would lose the items before they are
        // read.
        if (ReferenceEquals(list, items))
            return list;

        list.Clear();
        foreach (object? item in items)
            list.Add(CopyValue(item));
        return list;
    }

    /// <summary>
    /// Needs a parameterless constructor, public or not, on components, owned data and lists alike;
    /// without one this throws.
    /// </summary>
    private static object Blank(object like) => Activator.CreateInstance(like.GetType(), nonPublic: true)!;

    private static (FieldInfo[], PropertyInfo[]) FindSettings(Type type) =>
        (type.GetFields(Public), [.. type.GetProperties(Public).Where(IsSetting)]);

    // A list can be filled without a setter, so it counts too.
    private static bool IsSetting(PropertyInfo property) => property.GetSetMethod() is not null
        ? property.CanRead && property.GetIndexParameters().Length == 0
        : !property.CanWrite && property.PropertyType.IsGenericType
            && property.PropertyType.GetGenericTypeDefinition() == typeof(List<>);
}
