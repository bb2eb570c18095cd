namespace Game.Core.Nrbf;

/// <summary>How types are named in a stream. No name carries our version, so all builds agree.</summary>
internal static class TypeNames
{
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";

    public static string NameOf(Type type)
    {
        if (type.IsArray)
            return $"{NameOf(type.GetElementType()!)}[{new string(',', type.GetArrayRank() - 1)}]";
        if (!type.IsGenericType)
            return type.FullName!;

        var name = type.Is(typeof(DefaultComparer<>))
            ? "System.Collections.Generic.ObjectEqualityComparer`1"
            : type.GetGenericTypeDefinition().FullName;
        var arguments = type.GenericTypeArguments
            .Select(each => $"[{NameOf(each)}, {LibraryOf(each) ?? SystemLibrary}]");
        return $"{name}[{string.Join(',', arguments)}]";
    }

    /// <summary>Null for the framework's own library, which a stream does not declare.</summary>
    public static string? LibraryOf(Type type) =>
        type.Assembly == typeof(object).Assembly || type.Is(typeof(DefaultComparer<>))
            ? null
            : $"{type.Assembly.GetName().Name}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

    /// <summary>The format's number for a primitive type, or 0 for any other type.</summary>
    public static byte PrimitiveCodeOf(Type type) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => 0,
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Double => 6,
        TypeCode.Int16 => 7,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        TypeCode.Object or TypeCode.String when !type.IsPrimitive => 0,
        _ => throw new NotSupportedException($"A {type.Name} cannot be saved."),
    };
}
