using System.Reflection;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;

namespace Glimmora.Playtesting;

/// <summary>
/// Remembers the static fields of some types, and all that can be reached from them, so that it can be put back. Objects are
/// restored in place: a readonly field cannot be given a new list, but its list can be given its old contents.
/// </summary>
internal sealed class StaticsSnapshot
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<(FieldInfo Field, object? Owner, object? Value)> fields = [];
    private readonly List<(Array Live, Array Copy)> arrays = [];
    private readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);

    public StaticsSnapshot(IEnumerable<Type> types)
    {
        var statics = types.Where(HoldsState).Distinct()
            .SelectMany(type => type.GetFields(Declared | BindingFlags.Static)).Where(field => !field.IsLiteral).ToList();

        // One initialiser may add to another type's collection, so all of them run before anything is read.
        foreach (var field in statics)
            RuntimeHelpers.RunClassConstructor(field.DeclaringType!.TypeHandle);
        foreach (var field in statics)
            Remember(field, owner: null);
    }

    /// <summary>An assembly's types, and the instantiations it makes of its generic ones: each has statics of its own.</summary>
    public static IEnumerable<Type> TypesOf(Assembly assembly) =>
        assembly.GetTypes().Concat(Instantiations(assembly.ManifestModule)).SelectMany(Lineage).Where(type => type.Assembly == assembly);

    public void Restore()
    {
        foreach (var (field, owner, value) in fields)
            field.SetValue(owner, value);
        foreach (var (live, copy) in arrays)
            Array.Copy(copy, live, copy.Length);
    }

    private static bool HoldsState(Type type) =>
        !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<');

    /// <summary>The innards of other library types (a regular expression, a serialiser's cache) are not the game's state.</summary>
    private static bool IsTransparent(Type type) =>
        type.Namespace is { } space && (space.StartsWith("Glimmora") || space.StartsWith("System.Collections"))
        || type.IsAssignableTo(typeof(ITuple)) || type == typeof(System.Text.StringBuilder);

    private static IEnumerable<Type> Lineage(Type type) => type.BaseType is { } parent ? [type, .. Lineage(parent)] : [type];

    private static List<Type> Instantiations(Module module)
    {
        List<Type> found = [];
        using var image = new System.Reflection.PortableExecutable.PEReader(File.OpenRead(module.FullyQualifiedName));
        int count = System.Reflection.Metadata.PEReaderExtensions.GetMetadataReader(image).GetTableRowCount(TableIndex.TypeSpec);
        for (int row = 1; row <= count; row++)
        {
            try
            {
                found.Add(module.ResolveType(MetadataTokens.GetToken(MetadataTokens.TypeSpecificationHandle(row))));
            }
            catch (ArgumentException)
            {
                // It names a type parameter, and so is no one type.
            }
        }
        return found;
    }

    private void Remember(FieldInfo field, object? owner)
    {
        object? value = field.GetValue(owner);
        if (!field.IsInitOnly && owner is not ValueType)
            fields.Add((field, owner, value));
        Visit(value);
    }

    private void Visit(object? value)
    {
        if (value is null or Enum || !visited.Add(value))
            return;

        if (value is Array array)
        {
            arrays.Add((array, (Array)array.Clone()));
            if (!array.GetType().GetElementType()!.IsPrimitive)
            {
                foreach (object? item in array)
                    Visit(item);
            }
        }
        else if (IsTransparent(value.GetType()))
        {
            foreach (var field in Lineage(value.GetType()).SelectMany(type => type.GetFields(Declared | BindingFlags.Instance)))
                Remember(field, value);
        }
    }
}
