using System.Reflection;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>
/// Readies the code of the screens whose first showing would otherwise wait longest for the
/// runtime (a map and a battle) on a worker once the first frame is shown, so the frame that shows
/// such a screen for the first time does not wait for the runtime to load its types and fetch or
/// compile its code. The game's code is compiled ahead; what is readied here is what that leaves to
/// a first use: the methods' own fix-ups and the generic collections the game makes of its own types.
/// Everything readied stays in memory for the whole session, so the other screens (the bag, the
/// hub's panels), whose first frame is quick enough from the code compiled ahead, are left alone.
/// </summary>
internal static class FirstUseWarmer
{
    /// <summary>The namespaces whose code a click runs first, prefixes included.</summary>
    private static readonly string[] _namespaces = { "Game.Map", "Game.Battle" };

    private const BindingFlags c_declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Thread Start()
    {
        var thread = new Thread(Run) { IsBackground = true, Name = "first-use warmer", Priority = ThreadPriority.BelowNormal };
        thread.Start();
        return thread;
    }

    private static void Run()
    {
        // The framework's generic collections made of the game's value types (a dictionary of a tile
        // kind, a list of points) have no code compiled ahead: they are found in the fields, the
        // locals and the signatures of the warmed code, and readied after it.
        var collections = new HashSet<Type>();
        foreach (var assembly in new[] { typeof(Game.Platform.InputState).Assembly, typeof(FirstUseWarmer).Assembly })
            foreach (var type in Types(assembly))
            {
                if (type.ContainsGenericParameters || !InWarmedNamespace(type.Namespace)) continue;
                foreach (var field in type.GetFields(c_declared)) NoteCollection(field.FieldType, collections);
                foreach (var method in type.GetMethods(c_declared))
                {
                    Prepare(method);
                    NoteCollections(method, collections);
                    NoteCollection(method.ReturnType, collections);
                }
                foreach (var constructor in type.GetConstructors(c_declared))
                {
                    Prepare(constructor);
                    NoteCollections(constructor, collections);
                }
            }
        // Collections a map's first frame makes outside the map's own code (its place's layout, its drawing).
        collections.UnionWith(new[]
        {
            typeof(Dictionary<string, int>), typeof(Dictionary<string, Game.Map.TileKinds.Kind>), typeof(Dictionary<string, (int, int)>),
            typeof(HashSet<(string, string)>), typeof(HashSet<uint>), typeof(List<System.Numerics.Vector2>),
        });
        foreach (var collection in collections)
        {
            var instantiation = collection.GetGenericArguments().Select(t => t.TypeHandle).ToArray();
            foreach (var method in collection.GetMethods(c_declared)) Prepare(method, instantiation);
            foreach (var constructor in collection.GetConstructors(c_declared)) Prepare(constructor, instantiation);
        }
    }

    private static void NoteCollections(MethodBase method, HashSet<Type> into)
    {
        foreach (var parameter in method.GetParameters()) NoteCollection(parameter.ParameterType, into);
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        MethodBody? body;
        try { body = method.GetMethodBody(); }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or BadImageFormatException) { return; }
        if (body == null) return;
        foreach (var local in body.LocalVariables) NoteCollection(local.LocalType, into);
    }

    /// <summary>Notes a closed generic type of the framework that has a value type among its arguments.</summary>
    private static void NoteCollection(Type type, HashSet<Type> into)
    {
        if (type.HasElementType) type = type.GetElementType()!;
        if (!type.IsConstructedGenericType || type.ContainsGenericParameters) return;
        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && type.GetGenericArguments().Any(a => a.IsValueType)) into.Add(type);
        foreach (var argument in type.GetGenericArguments()) NoteCollection(argument, into);
    }

    private static bool InWarmedNamespace(string? name)
        => name != null && _namespaces.Any(n => name.StartsWith(n, StringComparison.Ordinal) && (name.Length == n.Length || name[n.Length] == '.'));

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    private static void Prepare(MethodBase method, RuntimeTypeHandle[]? instantiation = null)
    {
        if (method.IsAbstract || method.ContainsGenericParameters) return;
        if ((method.MethodImplementationFlags & (MethodImplAttributes.InternalCall | MethodImplAttributes.Runtime)) != 0) return;
        if ((method.Attributes & MethodAttributes.PinvokeImpl) != 0) return;
        try
        {
            if (instantiation == null) RuntimeHelpers.PrepareMethod(method.MethodHandle);
            else RuntimeHelpers.PrepareMethod(method.MethodHandle, instantiation);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or TypeLoadException or BadImageFormatException or MissingMethodException or FileNotFoundException or InvalidOperationException)
        {
            // A method the runtime cannot ready ahead is readied at its first call, as without the warmer.
        }
    }
}
