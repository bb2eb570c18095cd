namespace Game.Core.Nrbf;

/// <summary>All that the writer needs to know of a type, worked out once.</summary>
internal sealed class RecordedType(Type type)
{
    public string Name { get; } = TypeNames.NameOf(type);
    public string? Library { get; } = TypeNames.LibraryOf(type);
    public byte PrimitiveCode { get; } = TypeNames.PrimitiveCodeOf(type);
    public Member[] Members => field ??= ClassLayout.MembersOf(type);
}
