using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Content.Loading;

/// <summary>How design values are written: "#RRGGBB", [x, y, z], and names for whatever the catalogue holds.</summary>
internal static class DesignJson
{
    // The options are shared, as preparing them is slow; the catalogue belongs to the game being loaded.
    private static readonly AsyncLocal<Catalogue> CurrentCatalogue = new();

    private static readonly JsonSerializerOptions Options = new(JsonSerializerOptions.Strict)
    {
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectRequiredConstructorParameters = false,
        AllowOutOfOrderMetadataProperties = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver
        {
            Modifiers = { NameFeatureKinds, DropComputedMembers, RequireAssets },
        },
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new Via<string, Color>(ParseColor),
            new Via<string, SandTypeData>(text => SandShades.Of(ParseColor(text))),
            new Via<string[], Gradient>(texts => texts.Length > 0
                ? new Gradient([.. texts.Select(ParseColor)])
                : throw new JsonException("A gradient needs a colour.")),
            new Via<float[], Vector2>(numbers => new Vector2(Exactly(2, numbers))),
            new Via<float[], Vector3>(numbers => new Vector3(Exactly(3, numbers))),
            new Via<string, SceneField>(name => new SceneField(name)),
            new Via<string, Template>(LookUp<Template>),
            new Via<string, Material>(LookUp<Material>),
            new Via<string, Sprite>(LookUp<Sprite>),
        },
    };

    public static object Parse(byte[] json, Type type, Catalogue catalogue)
    {
        CurrentCatalogue.Value = catalogue;
        return JsonSerializer.Deserialize(new MemoryStream(json), type, Options)
            ?? throw new JsonException("The file holds no record.");
    }

    private static Color ParseColor(string text) => Color.TryParse(text, out var color)
        ? color
        : throw new JsonException($"\"{text}\" is not a colour such as \"#FFD03E\".");

    private static float[] Exactly(int count, float[] numbers) =>
        numbers.Length == count ? numbers : throw new JsonException($"Expected {count} numbers.");

    private static T LookUp<T>(string name) where T : class => CurrentCatalogue.Value!.Find<T>(name)
        ?? throw new JsonException($"The catalogue holds no {typeof(T).Name.ToLowerInvariant()} \"{name}\".");

    private static void NameFeatureKinds(JsonTypeInfo info)
    {
        if (info.Type != typeof(GameFeatureConfig))
            return;

        info.PolymorphismOptions = new JsonPolymorphismOptions
        {
            TypeDiscriminatorPropertyName = "Kind",
            DerivedTypes =
            {
                new JsonDerivedType(typeof(DynamiteFeatureConfig), "Dynamite"),
                new JsonDerivedType(typeof(MineFeatureConfig), "Mine"),
                new JsonDerivedType(typeof(ChestFeatureConfig), "Chest"),
            },
        };
    }

    // A value given for a member that cannot be set would be passed over in silence.
    private static void DropComputedMembers(JsonTypeInfo info)
    {
        foreach (var member in info.Properties.Where(member => member.Set is null).ToList())
            info.Properties.Remove(member);
    }

    // They have no default, and a missing one would fail only when the game first reached for it.
    private static void RequireAssets(JsonTypeInfo info)
    {
        foreach (var member in info.Properties)
            member.IsRequired |= member.PropertyType == typeof(Material);
    }

    /// <summary>Reads a value in its written form, and makes the real thing of it.</summary>
    private sealed class Via<TWritten, T>(Func<TWritten, T> convert) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var written = (JsonConverter<TWritten>)options.GetConverter(typeof(TWritten));
            return convert(written.Read(ref reader, typeof(TWritten), options) ?? throw new JsonException());
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            throw new NotSupportedException("Design data is only read.");
    }
}
