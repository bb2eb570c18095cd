using Content.Props;

namespace Playtest.Shots;

/// <summary>Pictures of the sand and of what lies on it.</summary>
public static class GroundShots
{
    [Shot("prop-models")]
    public static Texture PropModels(Studio studio) => ContactSheet.Of(
        columns: 3,
        [.. Enum.GetValues<EProp>().Select(kind => studio.Photograph(Prop.Build(kind, default, 25).CopyLook(), size: 300))]);
}
