/*
 * Binds parsed values to types by reflection. Bind picks a reader from the target type, and the
 * readers for arrays, dictionaries and records call Bind again for their contents, so one call on
 * the root type builds the whole tree. Values that do not fit are reported as faults raised from
 * the DesignValue concerned, which ties the message to its place in the data.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Content.Loading;

/// <summary>
/// Makes typed records of design values: "#RRGGBB" for a colour, [x, y, z] for a vector, and a name for whatever the
/// catalogue holds. The framework's serialiser would spend several times as long preparing as this takes to read.
/// </summary>
internal sealed class DesignBinder(Catalog catalog)
{
    private const string FeatureKind = "Kind";

    /// <summary>
    /// The order of the cases matters. Nullable types have one type argument too, so they must be
    /// unwrapped before the generic cases: int? binds as int. An interface such as
    /// IReadOnlyList&lt;float&gt; receives the array itself, while a concrete type with one
    /// argument is constructed from the array. Whatever matches nothing is taken for a record, so a
    /// new simple type needs its own case above.
    /// </summary>
    public object Bind(DesignValue value, Type type) => type switch
    {
        _ when type == typeof(float) => value.AsFloat(),
        _ when type == typeof(int) => value.AsInt(),
        _ when type == typeof(bool) => value.AsBool(),
        _ when type == typeof(string) => value.AsText(),
        _ when type == typeof(Vector2) => new Vector2(value.AsFloats(2)),
        _ when type == typeof(Vector3) => new Vector3(value.AsFloats(3)),
        _ when type == typeof(Color) => value.AsColor(),
        _ when type == typeof(SandTypeData) => SandShades.Of(value.AsColor()),
        _ when type == typeof(SceneField) => new SceneField(value.AsText()),
        _ when type == typeof(Template) => LookUp<Template>(value),
        _ when type == typeof(Material) => LookUp<Material>(value),
        _ when type == typeof(Sprite) => LookUp<Sprite>(value),
        _ when type == typeof(GameFeatureConfig) => BindFeature(value),
        _ when Nullable.GetUnderlyingType(type) is { } present => Bind(value, present),
        { IsEnum: true } => BindEnum(value.AsText(), type, value),
        { IsArray: true } => BindArray(value, type.GetElementType()!),
        { GenericTypeArguments: [var item], IsInterface: true } => BindArray(value, item),
        { GenericTypeArguments: [var item] } => Activator.CreateInstance(type, [BindArray(value, item)])!,
        { GenericTypeArguments: [var key, var item] } => BindDictionary(value, type, key, item),
        _ => BindRecord(value, value.Members(), type),
    };

    /// <summary>
    /// IsDefined accepts only exact member names, whereas Parse alone would also take numbers such
    /// as "3". The place is passed separately because a dictionary key has no DesignValue of its
    /// own; its entry's value is blamed instead.
    /// </summary>
    private static object BindEnum(string name, Type type, DesignValue place) =>
        Enum.IsDefined(type, name) ? Enum.Parse(type, name) : throw place.Fault($"\"{name}\" is no {type.Name}.");

    // Materials and templates have no default, and a missing one would fail only when the game first reached for it.
    private static bool IsRequired(PropertyInfo member) =>
        member.PropertyType == typeof(Material) || member.PropertyType == typeof(Template)
        || member.IsDefined(typeof(RequiredMemberAttribute), inherit: false);

    /// <summary>
    /// A name that the catalogue does not know becomes a fault here, so no null reaches a record.
    /// </summary>
    private T LookUp<T>(DesignValue name) where T : class => catalog.Find<T>(name.AsText())
        ?? throw name.Fault($"The catalogue holds no {typeof(T).Name.ToLowerInvariant()} \"{name.AsText()}\".");

    private Array BindArray(DesignValue value, Type itemType)
    {
        var items = value.Items();
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            array.SetValue(Bind(items[i], itemType), i);
        return array;
    }

    private IDictionary BindDictionary(DesignValue value, Type type, Type keyType, Type itemType)
    {
        // Needs a concrete type with a parameterless constructor. Keys are enumeration names or
        // stay text.
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach (var (key, item) in value.Members())
            dictionary.Add(keyType.IsEnum ? BindEnum(key, keyType, item) : key, Bind(item, itemType));
        return dictionary;
    }

    private object BindFeature(DesignValue value)
    {
        var members = value.Members();
        // The kind only chooses the record type. It is taken out first, or BindRecord would reject
        // it as an unknown field.
        if (!members.Remove(FeatureKind, out var kind))
            throw value.Missing(FeatureKind);

        return BindRecord(value, members, kind.AsText() switch
        {
            "Dynamite" => typeof(DynamiteFeatureConfig),
            "Mine" => typeof(MineFeatureConfig),
            "Chest" => typeof(ChestFeatureConfig),
            _ => throw kind.Fault("Expected Dynamite, Mine or Chest."),
        });
    }

    private object BindRecord(DesignValue value, OrderedDictionary<string, DesignValue> members, Type type)
    {
        // Reflection does not enforce the required keyword, hence the check for absent members at
        // the end. Other members left out of the data keep the defaults that their initialisers
        // set.
        var record = Activator.CreateInstance(type)!;
        // Computed properties are left out, so data that names one fails as an unknown field
        // rather than being ignored.
        var properties = Array.FindAll(type.GetProperties(), property => property.CanWrite);
        foreach (var (name, member) in members)
        {
            var property = Array.Find(properties, property => property.Name == name)
                ?? throw member.Fault("There is no such field.");
            property.SetValue(record, Bind(member, property.PropertyType));
        }

        var absent = Array.Find(properties, property => !members.ContainsKey(property.Name) && IsRequired(property));
        return absent is null ? record : throw value.Missing(absent.Name);
    }
}
