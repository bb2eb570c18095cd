/*
 * Decodes the stream into records and walks them from the root, the declared type deciding what
 * each record becomes. Read checks the root and hands it to Build, which settles simple values
 * itself and passes arrays and classes to their builders; these call Build again for their
 * contents. A reader serves one stream: _built lets shared and circular references find the object
 * already made, and _elementsLeft limits the arrays of the whole stream together.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Game.Core.Nrbf;

/// <summary>
/// Reads an MS-NRBF stream by member names into the types that the caller's fields declare. The class names in the
/// stream never choose a type, so a file cannot make an object of its own choosing.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>
    /// The type is part of the key because fields of different types may ask for the same record,
    /// and a hit must fit the field that asks.
    /// </summary>
    private readonly Dictionary<(SerializationRecord, Type), object> _built = [];
    private long _elementsLeft;

    // A run of nulls takes five bytes however long it is, so lengths are held to what the stream could fill.
    private NrbfReader(int streamLength) => _elementsLeft = streamLength + 1024L;

    /// <summary>A member that the stream lacks stays null or zero. A damaged stream throws, in many ways.</summary>
    public static object Read(ArraySegment<byte> bytes, Type type)
    {
        var root = NrbfDecoder.Decode(new MemoryStream(bytes.Array!, bytes.Offset, bytes.Count, writable: false));
        // Generic roots skip the name test, as their recorded names spell out type arguments and
        // libraries that need not match the runtime's FullName. Records below the root are matched
        // by members alone.
        if (root is ClassRecord && !type.IsGenericType && root.TypeName.FullName != type.FullName)
            throw Mismatch(type);
        return new NrbfReader(bytes.Count).Build(root, type)!;
    }

    private static SerializationException Mismatch(Type type) =>
        new($"Expected a {type.Name}, and found something else.");

    /// <summary>
    /// A missing member and a recorded null look the same from here on; Build turns both into the
    /// type's default.
    /// </summary>
    private static object? Raw(ClassRecord record, string member) =>
        record.HasMember(member) ? record.GetRawValue(member) : null;

    private object? Build(object? raw, Type type)
    {
        if (raw is PrimitiveTypeRecord primitive)
            raw = primitive.Value;

        // The order of the cases matters: null goes first because the next case calls GetType, and
        // known objects come before the builders so that a cycle ends. An int also fits a long or
        // an enum, so a recorded 7 can fill a long field as 7L.
        return raw switch
        {
            null => type.IsValueType ? Activator.CreateInstance(type) : null,
            _ when raw.GetType() == type => raw,
            int number when type == typeof(long) => (long)number,
            int number when type.IsEnum => Enum.ToObject(type, number),
            SerializationRecord record when _built.TryGetValue((record, type), out var known) => known,
            ArrayRecord record when type.IsArray => BuildArray(record, type),
            ClassRecord record when !type.IsArray && !type.IsPrimitive && type != typeof(string) =>
                BuildClass(record, type),
            _ => throw Mismatch(type),
        };
    }

    private object? BuildClass(ClassRecord record, Type type)
    {
        if (type.IsEnum)
            return Enum.ToObject(type, record.GetRawValue(ClassLayout.EnumValue)!);
        if (type.Is(typeof(ReactiveProperty<>)))
            return BuildReactive(record, type);
        if (type.Is(typeof(List<>)))
            return BuildList(record, type);
        if (type.Is(typeof(Dictionary<,>)))
            return BuildDictionary(record, type);

        // Remembered before its fields are filled, so that a field leading back to this record
        // finds the instance instead of recursing without end. No constructor or initializer runs,
        // hence a field that the stream lacks ends up null or zero, whatever its initializer says.
        var instance = Remember(record, RuntimeHelpers.GetUninitializedObject(type));
        foreach (var field in ClassLayout.FieldsOf(type))
            field.SetValue(instance, Build(Raw(record, field.Name), field.FieldType));
        return instance;
    }

    // Not remembered: were two fields to share one property, earning a gem could change the island.
    private object? BuildReactive(ClassRecord record, Type type)
    {
        // A member inherited from a base class may be recorded as "Base+value".
        var member = record.MemberNames.FirstOrDefault(name => name.Split('+')[^1] == ClassLayout.Value);
        var valueType = type.GenericTypeArguments[0];
        return member is null
            ? null
            : type.GetConstructor([valueType])!.Invoke([Build(record.GetRawValue(member), valueType)]);
    }

    private IList BuildList(ClassRecord record, Type type)
    {
        var list = Remember(record, (IList)Activator.CreateInstance(type)!);
        var items = Elements(record.GetArrayRecord(ClassLayout.Items));
        // The items array may be longer than the list, as a framework list keeps spare room: with
        // four slots and a size of 3, the last slot is ignored.
        var size = record.GetInt32(ClassLayout.Size);
        if (size < 0 || size > items.Length)
            throw Mismatch(type);

        for (var i = 0; i < size; i++)
            list.Add(Build(items.GetValue(i), type.GenericTypeArguments[0]));
        return list;
    }

    private IDictionary BuildDictionary(ClassRecord record, Type type)
    {
        var dictionary = Remember(record, (IDictionary)Activator.CreateInstance(type)!);
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // Absent pairs give an empty dictionary, because Elements answers null with an empty
        // array. A repeated key overwrites the earlier value, while a null key throws.
        foreach (ClassRecord pair in Elements((ArrayRecord?)Raw(record, ClassLayout.Pairs)))
            dictionary[Build(Raw(pair, ClassLayout.Key), keyType)!] = Build(Raw(pair, ClassLayout.Value), valueType);
        return dictionary;
    }

    private Array BuildArray(ArrayRecord record, Type type)
    {
        var element = type.GetElementType()!;
        // The decoder fills primitive arrays of any rank in one go. Other elements need Build one
        // by one, which is done for a single dimension only.
        if (element.IsPrimitive)
            return Remember(record, Spend(record).GetArray(type, allowNulls: false));
        if (!type.IsSZArray)
            throw new NotSupportedException($"A {type.Name} cannot be read.");

        var items = Elements(record);
        var array = Remember(record, Array.CreateInstance(element, items.Length));
        for (var i = 0; i < items.Length; i++)
            array.SetValue(Build(items.GetValue(i), element), i);
        return array;
    }

    /// <summary>
    /// Spend runs before any GetArray, so the length is charged before the memory is taken. The
    /// elements come back as recorded, and callers pass each through Build.
    /// </summary>
    private Array Elements(ArrayRecord? record) => Spend(record) switch
    {
        null => Array.Empty<object>(),
        SZArrayRecord<SerializationRecord> records => records.GetArray(),
        SZArrayRecord<string> texts => texts.GetArray(),
        SZArrayRecord<bool> flags => flags.GetArray(),
        SZArrayRecord<byte> numbers => numbers.GetArray(),
        SZArrayRecord<short> numbers => numbers.GetArray(),
        SZArrayRecord<int> numbers => numbers.GetArray(),
        SZArrayRecord<long> numbers => numbers.GetArray(),
        SZArrayRecord<float> numbers => numbers.GetArray(),
        SZArrayRecord<double> numbers => numbers.GetArray(),
        _ => throw Mismatch(typeof(Array)),
    };

    [return: NotNullIfNotNull(nameof(record))]
    private ArrayRecord? Spend(ArrayRecord? record)
    {
        if (record is null)
            return null;

        // The cost is the product of the sides, so 3 by 4 costs 12. A product too large for a long
        // throws instead of wrapping round to a small cost.
        var length = 1L;
        foreach (var side in record.Lengths)
            length = checked(length * side);
        _elementsLeft -= length;
        return _elementsLeft >= 0 ? record : throw new SerializationException("An array is longer than the stream.");
    }

    private T Remember<T>(SerializationRecord record, T instance)
        where T : notnull
    {
        _built[(record, instance.GetType())] = instance;
        return instance;
    }
}
