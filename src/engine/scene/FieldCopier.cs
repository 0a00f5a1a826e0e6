/*
 * Repairs the reference fields of a component that was copied member by member. Node.Clone first
 * copies the whole tree, filling a map from originals to copies, and only then calls Relink, since
 * a field may point to any node or component in that tree. Relink passes each field's value
 * through Translate, which recurses into lists and arrays. The fields found by reflection are
 * cached per type.
 */
using System.Collections;
using System.Reflection;

namespace Quen.Engine;

/// <summary>Turns the shallow copy of a component into one that shares nothing mutable with its original.</summary>
[ProcessWide]
internal static class FieldCopier
{
    /// <summary>
    /// Reflection leaves out a base type's private fields, so each type lists only its own and
    /// ReferenceFields climbs the hierarchy.
    /// </summary>
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];

    public static void Relink(Component copy, Dictionary<object, object> copies)
    {
        foreach (FieldInfo field in ReferenceFields(copy.GetType()))
            field.SetValue(copy, Translate(field.GetValue(copy), copies));
    }

    private static object? Translate(object? value, Dictionary<object, object> copies)
    {
        switch (value)
        {
            // These are tied to the original's running state, so the copy starts without them.
            case null or Delegate or Tween or Timer or Routine:
                return null;
            case EngineObject:
                // An object outside the cloned tree is not in the map and stays shared.
                return copies.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                return TranslateItems((IList)array.Clone(), copies);
            // Must come before the namespace test below, which a List would also pass and then
            // come out empty.
            case IList when value.GetType().IsGenericType:
                return TranslateItems((IList)Activator.CreateInstance(value.GetType(), value)!, copies);
            case IEnumerable when value.GetType().Namespace == typeof(List<>).Namespace:
                // Maps, sets and queues hold what a component gathers while it runs, so a copy starts with empty ones.
                return Activator.CreateInstance(value.GetType());
            default:
                return value;
        }
    }

    private static IList TranslateItems(IList items, Dictionary<object, object> copies)
    {
        for (int i = 0; i < items.Count; i++)
            items[i] = Translate(items[i], copies);
        return items;
    }

    private static FieldInfo[] ReferenceFields(Type type)
    {
        // Stops the climb here, so Component's own fields, such as the node, are left alone.
        if (type == typeof(Component))
            return [];
        if (!Fields.TryGetValue(type, out FieldInfo[]? fields))
        {
            Fields[type] = fields =
                [.. type.GetFields(Declared).Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string)), .. ReferenceFields(type.BaseType!)];
        }

        return fields;
    }
}
