/*
 * Checks that saved profiles can be exchanged with the framework's binary formatter, and that the
 * reader copes with renamed classes, reference cycles, huge lengths and random damage. Write makes
 * the bytes with a new NrbfWriter, and Read hands them straight to NrbfReader. Load goes through
 * SavingSystem instead, where damage ends in null and one warning, and asserts that pairing
 * itself. Profiles are compared as text from Describe, since two separate object graphs are not
 * the same by reference.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;
using Content.Catalogs;
using Content.Loading;
using CsCheck;
using Game.Core.Nrbf;

namespace Tests.CoreTests;

public sealed class SaveFormatTests
{
    /// <summary>
    /// System.Text.Json leaves public fields out by default, so a lost field would be missing from
    /// both texts and go unseen.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void We_and_the_framework_read_each_others_files(bool isNewProfile)
    {
        var profile = isNewProfile ? new GameProfile() : SampleProfile.Create(mapSide: 5);

        Assert.Equal(Describe(profile), Describe(FrameworkFormatter.Read(Write(profile))));
        Assert.Equal(Describe(profile), Describe(Read(FrameworkFormatter.Write(profile))));
        Assert.Equal(Describe(profile), Describe(Utils.DeepClone(profile)));
    }

    [Fact]
    public void The_file_keeps_its_names_from_build_to_build()
    {
        var root = NrbfDecoder.DecodeClassRecord(new MemoryStream(Write(new GameProfile())));

        Assert.Equal(
            "Game.Profiles.GameProfile, Game, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null",
            root.TypeName.AssemblyQualifiedName);
        // The spelling is part of the format: renaming a field, even "Analitics", changes this
        // list.
        Assert.Equal(
            "LevelNumber MaxLevelReached SoftCurrency HardCurrency Levels Upgrades UpgradeCycle UsedSkin Tutorial "
            + "Analitics Diggables Save DelayedReward GameFeatures",
            string.Join(' ', root.MemberNames));
    }

    [Fact]
    public void Class_names_in_the_file_choose_nothing()
    {
        var profile = SampleProfile.Create(mapSide: 2);
        // Latin1 maps each byte to one character and back, so the rest of the file is untouched.
        // Strings in the format carry their length, so each replacement is as long as what it
        // replaces, 19, 25 and 13 characters.
        var renamed = Encoding.Latin1.GetString(Write(profile))
            .Replace("R3.ReactiveProperty", "Xy.SomeOtherClasses", StringComparison.Ordinal)
            .Replace("Game.Profiles.SaveProfile", "System.Diagnostics.Tracer", StringComparison.Ordinal)
            .Replace("Game, Version", "Else, Version", StringComparison.Ordinal);

        Assert.Equal(Describe(profile), Describe(Read(Encoding.Latin1.GetBytes(renamed))));
    }

    [Fact]
    public void A_clone_keeps_cycles_and_shares_nothing()
    {
        var original = new Link { Name = "only", Numbers = [1, 2] };
        original.Next = [original, null];

        var clone = Utils.DeepClone(original);

        Assert.Equal("only", clone.Name);
        // Link has no Equals of its own, so this compares references: the first element must be
        // the clone itself, not the original.
        Assert.Equal([clone, null], clone.Next);
        Assert.Equal([1, 2], clone.Numbers);
        Assert.NotSame(original.Numbers, clone.Numbers);
    }

    [Fact]
    public void Writing_again_allocates_far_less_than_the_height_map()
    {
        var (writer, profile) = (new NrbfWriter(), SampleProfile.Create(mapSide: 257));
        // The first write lets the writer grow what it keeps. The second is measured: a grid of
        // 257 by 257 floats is 264,196 bytes, so 40,000 leaves no room for a fresh copy.
        writer.Write(profile);

        Assert.InRange(Allocation.Of(() => writer.Write(profile)), 0, 40_000);
    }

    [Fact]
    public void A_run_of_a_billion_nulls_is_refused_before_it_is_allocated()
    {
        // An empty list is still written with its whole backing array, here 0x1234 nulls, which
        // gives a number that is easy to find in the bytes.
        var bytes = FrameworkFormatter.Write(new GameProfile { Levels = new List<LevelProfile>(capacity: 0x1234) });
        // Numbers are little-endian: 34 12 00 00 is 0x1234, and 00 00 00 40 is 0x40000000, or
        // 1,073,741,824.
        var inflated = Encoding.Latin1.GetString(bytes).Replace("\x34\x12\0\0", "\0\0\0\x40", StringComparison.Ordinal);

        Assert.InRange(Allocation.Of(() => Assert.Null(Load(Encoding.Latin1.GetBytes(inflated)))), 0, 2_000_000);
    }

    [Fact]
    public void Any_damage_ends_in_a_playable_profile_or_a_warning()
    {
        var config = new DesignLoader(DesignLoader.ShippedFolder, Catalog.Create()).Load();
        var sound = Write(SampleProfile.Create(mapSide: 4));
        var word = Gen.OneOf(Gen.Int[-3, 200], Gen.Const(int.MaxValue), Gen.Const(int.MinValue), Gen.Int);
        // Positions stop four bytes before the end, so that a whole int still fits.
        var edit = Gen.Select(Gen.Int[0, sound.Length - 4], word, Gen.Bool);

        // Small numbers hit record kinds and object ids, and so make cycles; large ones make huge lengths.
        Gen.Select(edit.Array[1, 3], Gen.Int[0, sound.Length * 8]).Sample((edits, length) =>
        {
            var bytes = sound.ToArray();
            // A one-byte edit writes just the first byte of the value, and where edits overlap the
            // later one wins.
            foreach (var (at, value, isOneByte) in edits)
                BitConverter.GetBytes(value).AsSpan(0, isOneByte ? 1 : 4).CopyTo(bytes.AsSpan(at));

            GameProfile? profile = null;
            // The length is drawn from up to eight times the file's size, so about one run in
            // eight cuts the file short and the others keep it whole.
            Assert.InRange(Allocation.Of(() => profile = Load(bytes[..Math.Min(length, bytes.Length)])), 0, 4_000_000);
            if (profile is null)
                return;

            // Repair comes first, then the builder fills in what is missing. The checks below need
            // both: an upgrade key unknown to the config would throw in the lookup.
            new ProfileRepair(config.ActiveScenes, config.Upgrades, config.Skins, new Log(new PlayLog()))
                .Apply(profile);
            new GameProfileBuilder(config.ActiveScenes, config.SecondStarReward)
                .SetProduct(profile).AddMissing().ResetCurrentIslandProgress().OnAfterDeserialize();
            Assert.InRange(profile.LevelNumber.Value, 1, config.ActiveScenes.Islands.Count);
            Assert.All(profile.Upgrades, level =>
                Assert.InRange(level.Value.Value, 0, config.Upgrades.Upgrades[level.Key].Levels.Count - 1));
            // A mended profile must also survive being saved and loaded again.
            Assert.NotNull(Load(Write(profile)));
        }, iter: 10_000, threads: 2);
    }

    private static byte[] Write(object graph) => [.. new NrbfWriter().Write(graph)];

    private static object Read(byte[] bytes) => NrbfReader.Read(bytes, typeof(GameProfile));

    private static GameProfile? Load(byte[] bytes)
    {
        var log = new PlayLog();
        var profile =
            new SavingSystem(new EngineOptions { DataFolder = "" }, new Log(log)).Deserialize<GameProfile>(bytes);
        // The log is new for each call, so the count belongs to this load alone.
        Assert.Equal(profile is null ? 1 : 0, log.Warnings.Count);
        return profile;
    }

    // By another serialiser, so that a field which ours drops still shows. That one cannot write a grid.
    private static string Describe(object graph)
    {
        var snapshot = ((GameProfile)graph).Save;
        var heights = snapshot.LevelTerrainHeights;
        snapshot.LevelTerrainHeights = null;
        var text = JsonSerializer.Serialize(graph, WithFields);
        // Callers describe a profile and then write the same object, so without this the file
        // would lack its heights.
        snapshot.LevelTerrainHeights = heights;
        return $"{text} {heights?.GetLength(0)} {string.Join(' ', heights?.Cast<float>() ?? [])}";
    }

    private sealed class Link
    {
        public string? Name { get; init; }
        public List<int> Numbers { get; init; } = [];
        public Link?[] Next { get; set; } = [];
    }
}
