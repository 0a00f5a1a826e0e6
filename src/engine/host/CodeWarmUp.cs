using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quen.Engine;

/// <summary>
/// Compiles the methods of the given assemblies on a background thread, once a process. Without it the first battle, choice
/// or screen after a start waits on the frame loop for the compiler, a few milliseconds each time.
/// </summary>
[ProcessWide]
public static class CodeWarmUp
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
        | BindingFlags.NonPublic;

    private static int _started;
    private static volatile bool _done;

    /// <summary>True once every method that could be compiled ahead has been.</summary>
    public static bool IsDone => _done;

    public static void Start(params Assembly[] assemblies)
    {
        if (Interlocked.Exchange(ref _started, 1) == 1)
            return;
        new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = nameof(CodeWarmUp) }.Start();
    }

    private static void Compile(Assembly[] assemblies)
    {
        foreach (MethodBase method in assemblies.SelectMany(TypesOf).Where(type => !type.ContainsGenericParameters)
                     .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
                     .Where(CanCompile))
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // Such a method is compiled on its first call, as it would have been anyway, and fails there if it must.
            }
        }

        _done = true;
    }

    private static IEnumerable<Type> TypesOf(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }

    /// <summary>Methods with a body of their own in the assembly: not abstract, not generic, not bound to native code or the runtime.</summary>
    private static bool CanCompile(MethodBase method) =>
        !method.IsAbstract && !method.ContainsGenericParameters && (method.Attributes & MethodAttributes.PinvokeImpl) == 0
        && (method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) == 0;
}
