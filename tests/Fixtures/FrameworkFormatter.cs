using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

// The obsolete formatter is the yardstick here, and reads only our own bytes.
#pragma warning disable SYSLIB0011, SYSLIB0050

namespace Tests.Fixtures;

/// <summary>The framework's own NRBF formatter, told only that a reactive property is its value.</summary>
public static class FrameworkFormatter
{
    // Set here and not in a project file, because each benchmark runs in a generated project of its own.
    static FrameworkFormatter() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    public static byte[] Write(object graph)
    {
        var stream = new MemoryStream();
        Create().Serialize(stream, graph);
        return stream.ToArray();
    }

    public static object Read(byte[] bytes) => Create().Deserialize(new MemoryStream(bytes));

    private static BinaryFormatter Create()
    {
        var selector = new SurrogateSelector();
        Add<int>();
        Add<long>();
        Add<float>();
        Add<bool>();
        Add<ESkin>();
        return new BinaryFormatter { SurrogateSelector = selector };

        void Add<T>() => selector.AddSurrogate(
            typeof(ReactiveProperty<T>), new StreamingContext(StreamingContextStates.All), new ReactiveSurrogate<T>());
    }

    private sealed class ReactiveSurrogate<T> : ISerializationSurrogate
    {
        public void GetObjectData(object obj, SerializationInfo info, StreamingContext context) =>
            info.AddValue("value", ((ReactiveProperty<T>)obj).Value, typeof(T));

        public object SetObjectData(
            object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector)
        {
            // In place, as the formatter may already have handed the blank object out.
            typeof(ReactiveProperty<T>).GetConstructor([typeof(T)])!.Invoke(obj, [info.GetValue("value", typeof(T))]);
            return obj;
        }
    }
}
