/*
 * Finds types by base class or attribute among the assemblies loaded in the current domain. The
 * searches filter AllTypes, which gets each assembly's types from LoadableTypes. Those returning
 * IEnumerable are lazy and scan again at each enumeration, while GetAllChildClasses returns a
 * finished list.
 */
using System.Reflection;

namespace Tolva.Extension;

/// <summary>Searches of the loaded assemblies' types. Nothing is cached.</summary>
public static class TypeExtension
{
    public static T? GetAttribute<T>(this object self) where T : Attribute => self.GetType().GetAttribute<T>();
    public static T? GetAttribute<T>(this Type self) where T : Attribute => self.GetCustomAttribute<T>();
    /// <summary>
    /// IsSubclassOf leaves out the type itself and finds nothing for an interface.
    /// </summary>
    public static IEnumerable<Type> GetSubTypesInAssemblies(this Type self) => AllTypes().Where(type => type.IsSubclassOf(self));

    public static IEnumerable<Type> GetSubTypesWithClassAttributeInAssemblies<T>(this Type self) where T : Attribute =>
        self.GetSubTypesInAssemblies().Where(type => type.IsDefined(typeof(T)));

    public static IEnumerable<Type> GetTypesWithClassAttributeInAssemblies<T>() where T : Attribute =>
        AllTypes().Where(type => type.IsDefined(typeof(T)));

    /// <summary>
    /// An assembly that is not loaded throws, while an unknown type name gives null.
    /// </summary>
    public static Type? GetType(string assemblyFullname, string typeFullname) =>
        AppDomain.CurrentDomain.GetAssemblies().First(assembly => assembly.FullName == assemblyFullname).GetType(typeFullname);

    /// <summary>A generic type counts as a subclass of its own definition.</summary>
    public static bool IsSubclassOfGeneric(this Type self, Type generic)
    {
        // Climbs the base classes, so interfaces are not seen. For a class derived from Base<int>,
        // the second step reduces Base<int> to Base<>, which is what generic must be to match.
        for (Type? type = self; type != null && type != typeof(object); type = type.BaseType)
        {
            if (generic == (type.IsGenericType ? type.GetGenericTypeDefinition() : type))
                return true;
        }

        return false;
    }

    /// <summary>
    /// An open generic definition can appear in its own result, a plain class cannot.
    /// </summary>
    public static List<Type> GetAllChildClasses(this Type self, bool allowAbstract = false, bool ignoreObsolete = true) =>
    [
        .. AllTypes()
            .Where(type => self.IsGenericType ? type.IsSubclassOfGeneric(self) : type.IsSubclassOf(self))
            .Where(type => type.IsVisible && (allowAbstract || !type.IsAbstract))
            .Where(type => !ignoreObsolete || !type.IsDefined(typeof(ObsoleteAttribute))),
    ];

    private static IEnumerable<Type> AllTypes()
    {
        foreach (Type type in AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes))
            yield return type;
    }

    /// <summary>
    /// GetTypes fails as a whole when one type cannot load; the exception still carries the others,
    /// with nulls that OfType removes.
    /// </summary>
    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException error)
        {
            // A library may hold types whose optional dependencies are not shipped.
            return error.Types.OfType<Type>();
        }
    }
}
