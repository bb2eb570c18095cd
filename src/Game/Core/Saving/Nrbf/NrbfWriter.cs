/*
 * Writes a graph breadth first. Write gives the root an id, which also queues it, then empties the
 * queue; each object written gives ids to the objects it refers to and queues them in turn, so
 * references may point ahead in the stream. The first object of a type carries the type's
 * description, and later ones name that object's id. Type facts in _types outlast a call, but the
 * buffer, ids and libraries start afresh, so calls on one writer must not overlap.
 */
using System.Runtime.InteropServices;
using Record = System.Formats.Nrbf.SerializationRecordType;

namespace Game.Core.Nrbf;

/// <summary>Writes an object graph as an MS-NRBF stream, into a buffer that it keeps between calls.</summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// The header names this id before the root has one. It holds because Restart sets the counter
    /// to 0 and the root is the first to take an id.
    /// </summary>
    private const int RootId = 1;

    private readonly MemoryStream _buffer = new();
    private readonly BinaryWriter _out;
    private readonly Dictionary<Type, RecordedType> _types = [];
    private readonly Dictionary<string, int> _libraryIds = [];
    /// <summary>
    /// The id of the object whose record described the type; negative when that object was a
    /// struct.
    /// </summary>
    private readonly Dictionary<Type, int> _describedBy = [];
    /// <summary>
    /// Compares by reference, so a shared object is written once, and two equal but separate
    /// objects stay separate.
    /// </summary>
    private readonly Dictionary<object, int> _objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Queue<object> _unwritten = [];
    /// <summary>
    /// Objects, structs and libraries all draw on this one counter, which keeps their ids apart.
    /// </summary>
    private int _lastId;

    public NrbfWriter() => _out = new BinaryWriter(_buffer);

    /// <summary>The format's codes for the kind of a member.</summary>
    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        PrimitiveArray = 7,
    }

    /// <summary>The format's codes for the kind of an array.</summary>
    private enum ArrayShape : byte
    {
        Single = 0,
        Jagged = 1,
        Rectangular = 2,
    }

    /// <summary>The bytes are good until the next call.</summary>
    public ArraySegment<byte> Write(object root)
    {
        Restart();
        Begin(Record.SerializedStreamHeader);
        _out.Write(MemoryMarshal.AsBytes([RootId, -1, 1, 0])); // No headers; version 1.0.
        IdOf(root);
        // An object is queued only when it first gets its id, so the loop ends even when the graph
        // has cycles.
        while (_unwritten.TryDequeue(out var next))
            WriteObject(next, _objectIds[next]);
        Begin(Record.MessageEnd);
        return new ArraySegment<byte>(_buffer.GetBuffer(), 0, (int)_buffer.Length);
    }

    private void Restart()
    {
        // Setting the length to 0 keeps the capacity, so later calls reuse the memory. This is
        // also why the segment returned earlier is overwritten.
        _buffer.SetLength(0);
        _libraryIds.Clear();
        _describedBy.Clear();
        _objectIds.Clear();
        _unwritten.Clear();
        _lastId = 0;
    }

    private int IdOf(object value)
    {
        if (!_objectIds.TryGetValue(value, out var id))
        {
            _objectIds[value] = id = ++_lastId;
            _unwritten.Enqueue(value);
        }

        return id;
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value is null)
        {
            Begin(Record.ObjectNull);
        }
        else if (value.GetType() != declared)
        {
            // The reader builds only declared types, so it could not bring this one back.
            throw new NotSupportedException($"A {value.GetType().Name} cannot be saved as a {declared.Name}.");
        }
        else if (declared.IsPrimitive)
        {
            WritePrimitive(value);
        }
        else if (declared.IsValueType)
        {
            // Structs and enums are written in place, inside their owner's record, where nothing
            // refers to them by id. They get a negative one: with the counter at 6, it moves to 7
            // and -7 is written.
            WriteClass(value, -++_lastId);
        }
        else
        {
            Begin(Record.MemberReference, IdOf(value));
        }
    }

    private void WritePrimitive(object value)
    {
        switch (value)
        {
            case bool flag: _out.Write(flag); break;
            case byte number: _out.Write(number); break;
            case short number: _out.Write(number); break;
            case int number: _out.Write(number); break;
            case long number: _out.Write(number); break;
            case float number: _out.Write(number); break;
            // Only a double gets here, since PrimitiveCodeOf has already thrown for the other
            // primitive types while the class or array was being described.
            default: _out.Write((double)value); break;
        }
    }

    private void WriteObject(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(Record.BinaryObjectString, id);
                _out.Write(text);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            default:
                WriteClass(value, id);
                break;
        }
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        if (_describedBy.TryAdd(type, id))
        {
            Describe(type, id);
        }
        else
        {
            Begin(Record.ClassWithId, id);
            _out.Write(_describedBy[type]);
        }

        // Values carry no names, so they must follow the order in which Describe listed the
        // members. Both use the same cached array.
        foreach (var member in Recorded(type).Members)
            WriteValue(member.Read(value), member.Type);
    }

    private void Describe(Type type, int id)
    {
        var recorded = Recorded(type);
        // Libraries are records of their own and cannot stand inside a class record, so they are
        // all declared before it begins. WriteLibraryId then finds their ids.
        DeclareLibrary(type);
        foreach (var member in recorded.Members)
            DeclareLibrary(member.Type);

        Begin(recorded.Library is null ? Record.SystemClassWithMembersAndTypes : Record.ClassWithMembersAndTypes, id);
        _out.Write(recorded.Name);
        _out.Write(recorded.Members.Length);
        // The format wants all names, then all kinds, then all details, hence three passes in the
        // same member order.
        foreach (var member in recorded.Members)
            _out.Write(member.Name);
        foreach (var member in recorded.Members)
            _out.Write((byte)BinaryTypeOf(member.Type));
        foreach (var member in recorded.Members)
            WriteTypeDetail(member.Type);
        WriteLibraryId(recorded);
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        if (element.IsPrimitive && array.Rank == 1)
        {
            Begin(Record.ArraySinglePrimitive, id);
            _out.Write(array.Length);
        }
        else
        {
            DeclareLibrary(element);
            Begin(Record.BinaryArray, id);
            // Rank is tested first: an int[3,4] is rectangular, with rank 2 and lengths 3 and 4,
            // while a string[][] is jagged with rank 1.
            var shape = array.Rank > 1 ? ArrayShape.Rectangular
                : element.IsArray ? ArrayShape.Jagged
                : ArrayShape.Single;
            _out.Write((byte)shape);
            _out.Write(array.Rank);
            for (var axis = 0; axis < array.Rank; axis++)
                _out.Write(array.GetLength(axis));
            _out.Write((byte)BinaryTypeOf(element));
        }

        WriteTypeDetail(element);
        if (element.IsPrimitive)
        {
            // Primitive elements lie side by side in memory, the last index running fastest, so
            // any rank is copied whole: an int[3,4] gives 48 bytes.
            _out.Write(MemoryMarshal.CreateReadOnlySpan(
                ref MemoryMarshal.GetArrayDataReference(array), Buffer.ByteLength(array)));
            return;
        }

        foreach (var item in array)
            WriteValue(item, element);
    }

    /// <summary>
    /// An int[] is a primitive array, but a string[] counts as a system class, and an array of a
    /// type from another assembly as a class, since an array belongs to its element's assembly.
    /// </summary>
    private BinaryType BinaryTypeOf(Type type) =>
        type.IsPrimitive ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type.IsSZArray && type.GetElementType()!.IsPrimitive ? BinaryType.PrimitiveArray
        : Recorded(type).Library is null ? BinaryType.SystemClass
        : BinaryType.Class;

    private void WriteTypeDetail(Type type)
    {
        switch (BinaryTypeOf(type))
        {
            case BinaryType.Primitive or BinaryType.PrimitiveArray:
                // An int and an int[] both give the code of int; the kind written before tells
                // them apart.
                _out.Write(Recorded(type.GetElementType() ?? type).PrimitiveCode);
                break;
            case BinaryType.SystemClass or BinaryType.Class:
                _out.Write(Recorded(type).Name);
                WriteLibraryId(Recorded(type));
                break;
        }
    }

    private void DeclareLibrary(Type type)
    {
        if (Recorded(type).Library is not { } library || _libraryIds.ContainsKey(library))
            return;

        Begin(Record.BinaryLibrary, _libraryIds[library] = ++_lastId);
        _out.Write(library);
    }

    private void WriteLibraryId(RecordedType type)
    {
        if (type.Library is not null)
            _out.Write(_libraryIds[type.Library]);
    }

    private void Begin(Record record) => _out.Write((byte)record);

    private void Begin(Record record, int id)
    {
        Begin(record);
        _out.Write(id);
    }

    /// <summary>
    /// The reference points into the dictionary, so RecordedType's constructor must not add to
    /// _types. If it throws for an unsupported type, the slot stays null and the next call tries
    /// again.
    /// </summary>
    private RecordedType Recorded(Type type) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_types, type, out _) ??= new RecordedType(type);
}
