/*
 * Finds and calls methods and properties by name through reflection, for callers that know a
 * member only as text. The instance helpers go through getMethodInfo, which matches parameter
 * types unless only the name is to count. A name that matches nothing leads to null or to no call,
 * not to an error.
 */
using System.Reflection;

namespace Postcard.Framework;

// Members that are found by name at run time.
public static partial class PimObjectConvert
{
    /// <summary>
    /// Private methods are found on the object's own class, but those declared private in a base
    /// class are not.
    /// </summary>
    const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    const BindingFlags PublicStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy;

    public static MethodInfo? getMethodInfo(object obj, string? methodString, bool simple = false) =>
        getMethodInfo(obj, methodString, null, simple);

    /// <param name="simple">Finds the method by its name alone.</param>
    public static MethodInfo? getMethodInfo(object obj, string? methodString, Type[]? ts, bool simple)
    {
        if (methodString == null) return null;
        var type = obj.GetType();
        // By name alone, overloads cause an AmbiguousMatchException; otherwise missing types mean
        // a method without parameters.
        return simple ? type.GetMethod(methodString, AnyInstance) : type.GetMethod(methodString, AnyInstance, ts ?? []);
    }

    /// <summary>
    /// The types come from the arguments themselves, so a null among them throws.
    /// </summary>
    public static MethodInfo? getMethodInfo(object obj, string? methodString, object[]? os) =>
        getMethodInfo(obj, methodString, Type.GetTypeArray(os ?? []), simple: false);

    public static void invokeMethod(object obj, string? methodString, params object[]? ps) =>
        getMethodInfo(obj, methodString, ps)?.Invoke(obj, ps);

    /// <summary>
    /// The lookup passes no types, so only a method without parameters is found; one that does not
    /// fit T gives null.
    /// </summary>
    public static T? getDelegate<T>(object obj, string? methodString) where T : Delegate =>
        getMethodInfo(obj, methodString) is { } method ? Delegate.CreateDelegate(typeof(T), obj, method, false) as T : null;

    public static T? getStaticProperty<T>(Type? type, string? propertyName) where T : class =>
        propertyName == null ? null : type?.GetProperty(propertyName, PublicStatic)?.GetValue(null) as T;

    /// <summary>
    /// Private static methods are found too, but only without parameters; a result that is not a T
    /// becomes null.
    /// </summary>
    public static T? invokeStaticMethod<T>(Type? type, string? methodString) where T : class =>
        type?.GetMethod(methodString ?? "", PublicStatic | BindingFlags.NonPublic, [])?.Invoke(null, null) as T;
}
