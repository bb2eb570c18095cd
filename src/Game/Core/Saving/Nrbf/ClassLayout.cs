/*
 * Decides which named members stand for an object in the stream and how each value is read. The
 * writer takes its member lists from MembersOf, while the reader shares the name constants and
 * FieldsOf, so a change here must suit both. Enums, reactive properties, lists and dictionaries
 * get layouts made by hand; other types are laid out by their instance fields.
 */
using System.Collections;
using System.Reflection;

namespace Game.Core.Nrbf;

/// <summary>One value in the record of a class.</summary>
internal sealed record Member(string Name, Type Type, Func<object, object?> Read);

/// <summary>The members under which a class is recorded. Collections take those of the framework's own.</summary>
internal static class ClassLayout
{
    public const string EnumValue = "value__";
    public const string Value = "value";
    public const string Key = "key";
    public const string Items = "_items";
    public const string Size = "_size";
    public const string Pairs = "KeyValuePairs";

    public static bool Is(this Type type, Type generic) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    public static Member[] MembersOf(Type type)
    {
        var arguments = type.GenericTypeArguments;
        if (type.IsEnum)
            return [new(EnumValue, type.GetEnumUnderlyingType(), type.GetField(EnumValue)!.GetValue)];
        if (type.Is(typeof(ReactiveProperty<>)))
            return [new(Value, arguments[0], type.GetProperty(nameof(ReactiveProperty<>.Value))!.GetValue)];
        if (type.Is(typeof(List<>)))
            return [Contents(Items, arguments[0]), Count(Size), Zero("_version")];
        if (!type.Is(typeof(Dictionary<,>)))
            return [.. FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue))];

        // Gives the record its Comparer member. The type has no fields, so its record is empty,
        // and the reader does not look at the member.
        var comparer = typeof(DefaultComparer<>).MakeGenericType(arguments[0]);
        return
        [
            Zero("Version"),
            new("Comparer", comparer, _ => Activator.CreateInstance(comparer)),
            Count("HashSize"),
            Contents(Pairs, typeof(KeyValuePair<,>).MakeGenericType(arguments)),
        ];
    }

    /// <summary>
    /// Own fields come first, then those of each base class. The recursion is needed because
    /// reflection on a derived type leaves out the private fields of its bases.
    /// </summary>
    public static IEnumerable<FieldInfo> FieldsOf(Type type)
    {
        const BindingFlags Own =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var own = type.GetFields(Own).Where(field => !field.IsDefined(typeof(NonSerializedAttribute)));
        return type.BaseType is { } parent ? own.Concat(FieldsOf(parent)) : own;
    }

    private static Member Zero(string name) => new(name, typeof(int), _ => 0);

    private static Member Count(string name) => new(name, typeof(int), collection => ((ICollection)collection).Count);

    /// <summary>
    /// The array gets the exact element type, since the writer refuses a value whose type differs
    /// from the declared one. It is cut to Count, so three elements give a length of 3.
    /// </summary>
    private static Member Contents(string name, Type element) => new(name, element.MakeArrayType(), value =>
    {
        var collection = (ICollection)value;
        var contents = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(contents, 0);
        return contents;
    });
}

/// <summary>Stands in for the framework's default comparer, which cannot be named in code.</summary>
internal sealed class DefaultComparer<T>;
