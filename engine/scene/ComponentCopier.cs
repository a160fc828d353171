/*
 * Copies field values by reflection from an object to its twin. The fields for each type are found
 * once and cached, and each value passes through Translate, which redirects references inside the
 * cloned tree and copies standard collections. The map of twins must be filled beforehand, since a
 * node or component missing from it is taken to lie outside the tree and stays shared.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Postcard.Engine;

/// <summary>Copies a component's settings to its twin in a cloned tree, without running any setter.</summary>
static class ComponentCopier
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, FieldInfo[]> Settings = new();

    public static void Copy(object original, object twin, Dictionary<object, object> twins)
    {
        foreach (var field in Settings.GetOrAdd(original.GetType(), type => [.. SettingsOf(type)]))
            field.SetValue(twin, Translate(field.GetValue(original), twins));
    }

    static IEnumerable<FieldInfo> SettingsOf(Type? type)
    {
        // Walks up the base types because reflection on a derived type doesn't return the private
        // fields of its bases, backing fields among them.
        for (; type != null; type = type.BaseType)
            foreach (var field in type.GetFields(Declared))
                if (!field.FieldType.IsAssignableTo(typeof(Delegate)) && (field.IsPublic || BacksPublicSetter(type, field)))
                    yield return field;
    }

    /// <summary>
    /// The backing field of Enabled is named &lt;Enabled&gt;k__BackingField, and the slice yields
    /// Enabled. A property such as IsRunning, whose setter is private, fails the test, so the twin
    /// keeps its own value.
    /// </summary>
    static bool BacksPublicSetter(Type type, FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
        && type.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)?.SetMethod is { IsPublic: true };

    static object? Translate(object? value, Dictionary<object, object> twins)
    {
        switch (value)
        {
            case Node or Component:
                return twins.GetValueOrDefault(value, value);
            case Array { Rank: 1 } array:
                var items = (Array)array.Clone();
                for (var i = 0; i < items.Length; i++) items.SetValue(Translate(array.GetValue(i), twins), i);
                return items;
            // Only an exact List is rebuilt, item by item. A class derived from it falls through
            // to the default and is shared with the original.
            case IList list when IsStandard(list, typeof(List<>)):
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list) listCopy.Add(Translate(item, twins));
                return listCopy;
            case IDictionary map when IsStandard(map, typeof(Dictionary<,>)):
                var mapCopy = (IDictionary)Activator.CreateInstance(map.GetType())!;
                // Values are translated but keys are not, so a node used as a key still refers to
                // the original.
                foreach (DictionaryEntry entry in map) mapCopy[entry.Key] = Translate(entry.Value, twins);
                return mapCopy;
            default:
                return value;
        }
    }

    static bool IsStandard(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;
}
