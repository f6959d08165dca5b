using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Game.Tests.Support;

/// <summary>
/// Finds the source files of an assembly that use screen code although they are not screen code
/// themselves. It reads the compiled code, not the text: every method body's instructions, every
/// signature, local, field, property, event, base type and interface is followed to the types and
/// methods it names, and the assembly's debug symbols say which file each method was written in.
/// Screen code is a type of the <c>Game.Screens</c> namespace, a type written only in view files,
/// or a method written in a view file.
/// </summary>
public sealed class ScreenBoundary
{
    public const string c_screens_namespace = "Game.Screens";

    private static readonly Dictionary<short, OpCode> s_opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    private const BindingFlags c_declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    private readonly Assembly _assembly;
    private readonly MetadataReader _pdb;
    private readonly string _marker;
    private readonly Func<string, bool> _isView;
    private readonly string[] _viewNamespaces;
    private readonly Dictionary<MethodBase, string[]> _files = new();
    private readonly Dictionary<Type, List<string>> _typeFiles = new();
    private readonly HashSet<Type> _withCode = new();

    /// <param name="marker">The folder the paths are read from ("src/Game/"): a file outside it is not looked at.</param>
    /// <param name="isView">Whether a path below the marker is a view file, allowed to use screen code.</param>
    private ScreenBoundary(Assembly assembly, MetadataReader pdb, string marker, Func<string, bool> isView, string[] viewNamespaces)
    {
        _viewNamespaces = viewNamespaces;
        _assembly = assembly;
        _pdb = pdb;
        _marker = marker;
        _isView = isView;
    }

    /// <summary>
    /// Every file below <paramref name="marker"/> that is no view file but uses screen code, with
    /// what it uses ("locations/X.cs -> Game.Screens.NormalDlgController"), sorted. A type with no
    /// code of its own is named in brackets unless it belongs to <paramref name="viewNamespaces"/>.
    /// </summary>
    public static IReadOnlyList<string> Offenders(Assembly assembly, string marker, Func<string, bool> isView, params string[] viewNamespaces)
    {
        string pdbPath = Path.ChangeExtension(assembly.Location, ".pdb");
        using var provider = MetadataReaderProvider.FromPortablePdbImage(System.Collections.Immutable.ImmutableArray.Create(File.ReadAllBytes(pdbPath)));
        return new ScreenBoundary(assembly, provider.GetMetadataReader(), marker, isView, viewNamespaces).Scan();
    }

    private IReadOnlyList<string> Scan()
    {
        var found = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in _assembly.GetTypes())
        {
            // A field's declaration has no file of its own: a partial class written partly in view
            // files is taken to declare its screen-typed members there.
            var allFiles = FilesOf(type);
            var typeFiles = allFiles.Any(_isView) ? Array.Empty<string>() : allFiles.ToArray();
            var typeLevel = TypeLevelReferences(type);
            // A type without a line of code (an interface, an enum) is known by its name alone.
            if (!_withCode.Contains(Outermost(type)) && !InViewNamespace(type))
            {
                typeFiles = new[] { "(" + Outermost(type).FullName + ")" };
                typeLevel = typeLevel.Concat(Methods(type).SelectMany(Signature));
            }
            foreach (var used in typeLevel.SelectMany(Unwrap).Where(IsScreenType).Select(Outermost).Distinct())
                foreach (var file in typeFiles) found.Add(file + " -> " + used.FullName);
            foreach (var method in Methods(type))
            {
                var files = Files(method).Where(f => !_isView(f)).ToArray();
                if (files.Length == 0) continue;
                foreach (var used in MethodReferences(method))
                    foreach (var file in files) found.Add(file + " -> " + used);
            }
        }
        return found.ToList();
    }

    // ---- which code is screen code -------------------------------------------------------------

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        return type;
    }

    private static bool InNamespace(Type type, string name)
        => Outermost(type).Namespace is { } ns && (ns == name || ns.StartsWith(name + ".", StringComparison.Ordinal));

    private bool InViewNamespace(Type type) => InNamespace(type, c_screens_namespace) || _viewNamespaces.Any(n => InNamespace(type, n));

    private bool IsScreenType(Type type)
    {
        if (type.HasElementType || type.IsGenericParameter) return false;
        type = Outermost(type);
        if (InNamespace(type, c_screens_namespace)) return true;
        if (type.Assembly != _assembly) return false;
        var files = FilesOf(type);
        return files.Count > 0 && files.All(_isView);
    }

    private bool IsScreenMethod(MethodBase method)
    {
        if (method.Module.Assembly != _assembly) return false;
        var files = Files(method);
        return files.Length > 0 && files.All(_isView);
    }

    // ---- the files a method or type was written in --------------------------------------------

    private static IEnumerable<MethodBase> Methods(Type type)
        => type.GetMethods(c_declared).Cast<MethodBase>().Concat(type.GetConstructors(c_declared));

    private string[] Files(MethodBase method)
    {
        if (_files.TryGetValue(method, out var known)) return known;
        var files = new HashSet<string>(StringComparer.Ordinal);
        // Methods the runtime makes (an array's Get) have no row of their own.
        if (method.Module.Assembly == _assembly && (method.MetadataToken & 0xFFFFFF) != 0)
        {
            var handle = MetadataTokens.MethodDefinitionHandle(method.MetadataToken & 0xFFFFFF);
            var info = _pdb.GetMethodDebugInformation(handle);
            foreach (var point in info.GetSequencePoints())
            {
                _withCode.Add(Outermost(method.DeclaringType!));
                if (Relative(_pdb.GetString(_pdb.GetDocument(point.Document).Name)) is { } path) files.Add(path);
            }
        }
        return _files[method] = files.ToArray();
    }

    // A type's files: those of its methods and of its nested types' methods (lambdas, iterators).
    private List<string> FilesOf(Type type)
    {
        var outer = Outermost(type);
        if (_typeFiles.TryGetValue(outer, out var known)) return known;
        var files = new HashSet<string>(StringComparer.Ordinal);
        foreach (var t in Nested(outer))
            foreach (var m in Methods(t)) files.UnionWith(Files(m));
        return _typeFiles[outer] = files.ToList();
    }

    private static IEnumerable<Type> Nested(Type type)
        => new[] { type }.Concat(type.GetNestedTypes(c_declared).SelectMany(Nested));

    private string? Relative(string path)
    {
        path = path.Replace('\\', '/');
        int at = path.LastIndexOf(_marker, StringComparison.Ordinal);
        return at < 0 ? null : path[(at + _marker.Length)..];
    }

    // ---- what a type or method names -----------------------------------------------------------

    private static IEnumerable<Type> Signature(MethodBase method)
        => (method is MethodInfo info ? new[] { info.ReturnType } : Type.EmptyTypes).Concat(method.GetParameters().Select(p => p.ParameterType));

    private static IEnumerable<Type> TypeLevelReferences(Type type)
    {
        if (type.BaseType != null) yield return type.BaseType;
        foreach (var i in type.GetInterfaces()) yield return i;
        foreach (var f in type.GetFields(c_declared)) yield return f.FieldType;
        foreach (var p in type.GetProperties(c_declared)) yield return p.PropertyType;
        foreach (var e in type.GetEvents(c_declared)) if (e.EventHandlerType != null) yield return e.EventHandlerType;
    }

    private IEnumerable<string> MethodReferences(MethodBase method)
    {
        var types = Signature(method).ToList();
        MethodBody? body = null;
        try { body = method.GetMethodBody(); }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException) { }
        if (body != null) types.AddRange(body.LocalVariables.Select(l => l.LocalType));
        foreach (var t in types.SelectMany(Unwrap).Where(IsScreenType)) yield return Outermost(t).FullName!;
        if (body?.GetILAsByteArray() is not { } il) yield break;
        foreach (var member in Operands(method, il))
        {
            switch (member)
            {
                case Type t:
                    foreach (var u in Unwrap(t).Where(IsScreenType)) yield return Outermost(u).FullName!;
                    break;
                case MethodBase m when m.DeclaringType is { } owner:
                {
                    var generic = m is MethodInfo { IsGenericMethod: true } mi ? mi.GetGenericArguments() : Type.EmptyTypes;
                    var screens = Unwrap(owner).Concat(generic.SelectMany(Unwrap)).Where(IsScreenType).ToList();
                    foreach (var u in screens) yield return Outermost(u).FullName!;
                    if (screens.Count == 0 && IsScreenMethod(m)) yield return Outermost(owner).FullName + "." + m.Name;
                    break;
                }
                case FieldInfo f when f.DeclaringType is { } owner:
                    foreach (var u in Unwrap(owner).Concat(Unwrap(f.FieldType)).Where(IsScreenType)) yield return Outermost(u).FullName!;
                    break;
            }
        }
    }

    // A type with its element and generic argument types.
    private static IEnumerable<Type> Unwrap(Type type)
    {
        if (type.HasElementType) return Unwrap(type.GetElementType()!);
        if (type.IsGenericParameter) return Array.Empty<Type>();
        if (!type.IsGenericType) return new[] { type };
        return new[] { type.GetGenericTypeDefinition() }.Concat(type.GetGenericArguments().SelectMany(Unwrap));
    }

    // The types, methods and fields the instructions name.
    private static IEnumerable<MemberInfo> Operands(MethodBase method, byte[] il)
    {
        var module = method.Module;
        var typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        var methodArgs = method is MethodInfo { IsGenericMethod: true } g ? g.GetGenericArguments() : null;
        int at = 0;
        while (at < il.Length)
        {
            short value = il[at] == 0xFE && at + 1 < il.Length ? (short)(0xFE00 | il[at + 1]) : il[at];
            if (!s_opCodes.TryGetValue(value, out var op)) yield break;
            at += op.Size;
            int token = 0;
            switch (op.OperandType)
            {
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                case OperandType.InlineType:
                case OperandType.InlineTok:
                    token = BitConverter.ToInt32(il, at);
                    break;
            }
            at += OperandSize(op, il, at);
            if (token == 0) continue;
            MemberInfo? member = null;
            try { member = module.ResolveMember(token, typeArgs, methodArgs); }
            catch (Exception e) when (e is ArgumentException or BadImageFormatException or TypeLoadException) { }
            if (member != null) yield return member;
        }
    }

    private static int OperandSize(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
