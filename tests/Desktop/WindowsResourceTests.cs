/*
 * Holds the game's Windows resources to what the code generates: the kept resource file and icon
 * picture must match freshly made ones, and the icon and version data must be well formed. The
 * tests make their bytes through GameResources, WindowsIcon and IconSheet, then read them back
 * from the raw form: Entries walks icon directories, Block walks version data and Decode turns
 * images into pixels. A wrong offset or length in the output therefore fails a test.
 */
using System.Buffers.Binary;
using System.Reflection;
using System.Text;
using Content.Ui;
using Playtest.Icon;
using Rendering;
using SkiaSharp;

namespace Tests.DesktopTests;

public sealed class WindowsResourceTests
{
    /// <summary>How far a channel may stray, as painting on another processor may round it otherwise.</summary>
    private const int Rounding = 3;

    private const string Remedy = "dotnet run --project tools/Playtest -c Release -- icon "
        + $"--res {GameResources.Kept} --sheet {GameResources.KeptPicture}";

    /// <summary>
    /// Static, so the pictures are made once although xUnit builds a new instance of the class for
    /// each test.
    /// </summary>
    private static readonly IReadOnlyList<Texture> Pictures = GameResources.Pictures();

    [Fact]
    public void The_kept_resources_and_picture_are_what_the_code_makes_now()
    {
        var kept = ResourceFile.Read(File.ReadAllBytes(Repository.File(GameResources.Kept))).ToList();
        var made = ResourceFile.Read(ResourceFile.Write(GameResources.Of(Pictures))).ToList();

        // Zip stops at the shorter list, so a missing or added resource must be caught here first,
        // by type, name and order.
        Assert.True(made.Select(Name).SequenceEqual(kept.Select(Name)), $"Other resources are kept; run {Remedy}");
        foreach (var (was, now) in kept.Zip(made))
        {
            // Icon images are compared by decoded pixels within Rounding; other resources must
            // match byte for byte.
            var alike = was.Type == Resource.IconType
                ? Alike(Decode(was.Data), Decode(now.Data))
                : was.Data.AsSpan().SequenceEqual(now.Data);
            Assert.True(alike, $"The resource {Name(was)} has changed; run {Remedy}");
        }

        var picture = Decode(File.ReadAllBytes(Repository.File(GameResources.KeptPicture)));
        var sheet = Decode(Png.Encode(IconSheet.Paint(Pictures)));
        Assert.True(Alike(picture, sheet), $"The picture of the icon has changed; run {Remedy}");
    }

    [Fact]
    public void The_version_names_the_executable_and_the_builds_version_in_blocks_that_add_up()
    {
        var game = typeof(GameIcon).Assembly;
        var version = GameResources.Version().ToBytes();

        var (key, strings) = Block(version);

        Assert.Equal("VS_VERSION_INFO", key);
        // The value starts at 40: 6 bytes of lengths and type, 30 for the 15 characters of the key
        // and 2 for its end make 38, rounded up to a multiple of 4.
        Assert.Equal(0xFEEF04BD, BinaryPrimitives.ReadUInt32LittleEndian(version.AsSpan(40)));
        Assert.Equal("Dunehopper.exe", strings["OriginalFilename"]);
        Assert.Equal(game.GetCustomAttribute<AssemblyProductAttribute>()!.Product, strings["ProductName"]);
        Assert.Equal(
            game.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion,
            strings["ProductVersion"]);
        Assert.Equal(game.GetCustomAttribute<AssemblyFileVersionAttribute>()!.Version, strings["FileVersion"]);
        Assert.StartsWith("© ", strings["LegalCopyright"]);
    }

    [Fact]
    public void The_icon_file_and_the_group_list_every_size_and_lead_to_its_images()
    {
        var file = WindowsIcon.File(Pictures);
        var resources = GameResources.Of(Pictures).ToList();
        var group = resources.Single(resource => resource.Type == Resource.IconGroupType).Data;
        var images = resources.Where(resource => resource.Type == Resource.IconType)
            .ToDictionary(resource => (int)resource.Name, resource => resource.Data);

        // An entry ends in a 4-byte offset in the file but a 2-byte id in the group, hence 16 and
        // 14 bytes.
        var listed = Entries(file, size: 16).ToList();
        var grouped = Entries(group, size: 14).ToList();

        Assert.Equal([16, 20, 24, 32, 40, 48, 64, 256], listed.Select(entry => entry.Side));
        Assert.Equal(listed.Select(entry => entry.Head), grouped.Select(entry => entry.Head));
        Assert.Equal(file.Length, listed[^1].At + listed[^1].Length);
        var inFile = listed.Select(entry => file[entry.At..(entry.At + entry.Length)]).ToList();
        Assert.Equal(inFile, grouped.Select(entry => images[entry.At]));
        Assert.All(inFile.Zip(listed), pair =>
        {
            var (image, entry) = pair;
            Assert.Equal(entry.Side == 256, IsPng(image));
            using var picture = Decode(image);
            Assert.Equal((entry.Side, entry.Side), Size(picture));
        });
    }

    /// <summary>
    /// The entries of an icon file or group: the side, where 0 stands for 256; the head, which the two share; and the
    /// offset in the file or the id in the group.
    /// </summary>
    private static IEnumerable<(int Side, string Head, int Length, int At)> Entries(byte[] directory, int size)
    {
        for (var index = 0; index < BinaryPrimitives.ReadUInt16LittleEndian(directory.AsSpan(4)); index++)
        {
            var entry = directory.AsSpan(6 + index * size, size);
            var at = size == 16 ? BinaryPrimitives.ReadInt32LittleEndian(entry[12..]) : entry[12] | entry[13] << 8;
            yield return (entry[0] == 0 ? 256 : entry[0], Convert.ToHexString(entry[..12]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), at);
        }
    }

    /// <summary>
    /// Needs at least four bytes. A bitmap's header starts with its own size, 40, whose upper three
    /// bytes are 0 and so cannot match.
    /// </summary>
    private static bool IsPng(byte[] image) => image.AsSpan(1, 3).SequenceEqual("PNG"u8);

    private static string Name(Resource resource) => $"{resource.Type}/{resource.Name}";

    private static (int, int) Size(SKBitmap picture) => (picture.Width, picture.Height);

    /// <summary>
    /// Disposes both bitmaps, so callers must not use them afterwards. Equal sizes make the spans
    /// equally long, as Decode gives every pixel four bytes. With Rounding at 3, channels of 250
    /// and 253 pass, while 250 and 254 fail.
    /// </summary>
    private static bool Alike(SKBitmap was, SKBitmap now)
    {
        using (was)
        using (now)
        {
            if (Size(was) != Size(now))
                return false;
            var before = was.GetPixelSpan();
            var after = now.GetPixelSpan();
            for (var index = 0; index < before.Length; index++)
            {
                if (Math.Abs(before[index] - after[index]) > Rounding)
                    return false;
            }

            return true;
        }
    }

    /// <summary>A PNG file, or a bitmap as icons keep them, as straight RGBA with the top row first.</summary>
    private static SKBitmap Decode(byte[] image)
    {
        if (IsPng(image))
        {
            using var codec = SKCodec.Create(new SKMemoryStream(image));
            var straight = codec.Info.WithColorType(SKColorType.Rgba8888).WithAlphaType(SKAlphaType.Unpremul);
            return SKBitmap.Decode(codec, straight);
        }

        var width = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(4));
        // An icon's bitmap header counts the colour rows and the mask rows together, so a side of
        // 16 is stored as 32. The mask itself is not read.
        var height = BinaryPrimitives.ReadInt32LittleEndian(image.AsSpan(8)) / 2;
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var pixels = bitmap.GetPixelSpan();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Rows are stored bottom first after a 40-byte header, and pixels as blue, green,
                // red, alpha. For a side of 16, the top left pixel is read from 40 + 15 * 16 * 4 =
                // 1000 and written to 0.
                var (from, to) = (40 + ((height - 1 - y) * width + x) * 4, (y * width + x) * 4);
                (pixels[to], pixels[to + 1], pixels[to + 2], pixels[to + 3]) =
                    (image[from + 2], image[from + 1], image[from], image[from + 3]);
            }
        }

        return bitmap;
    }

    /// <summary>A block's name, and the texts in it and in the blocks within, each read by its own length.</summary>
    private static (string Key, Dictionary<string, string> Strings) Block(ReadOnlySpan<byte> block)
    {
        // A block opens with its length, its value's length and its type, two bytes each; the
        // zero-ended key follows. The value's length counts characters for text, closing zero
        // included, but bytes for binary data.
        var length = BinaryPrimitives.ReadUInt16LittleEndian(block);
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(block[2..]);
        var isText = BinaryPrimitives.ReadUInt16LittleEndian(block[4..]) == 1;
        var keyEnd = 6;
        while (BinaryPrimitives.ReadUInt16LittleEndian(block[keyEnd..]) != 0)
            keyEnd += 2;
        var key = Encoding.Unicode.GetString(block[6..keyEnd]);
        var at = Aligned(keyEnd + 2);
        var strings = new Dictionary<string, string>();
        if (isText && valueLength > 0)
            strings[key] = Encoding.Unicode.GetString(block.Slice(at, (valueLength - 1) * 2));
        // Children follow the value. A child's length may leave out the padding after it, so the
        // position is aligned before the next one.
        for (at = Aligned(at + (isText ? valueLength * 2 : valueLength)); at < length; at = Aligned(at))
        {
            var child = block[at..];
            foreach (var (name, text) in Block(child[..BinaryPrimitives.ReadUInt16LittleEndian(child)]).Strings)
                strings[name] = text;
            at += BinaryPrimitives.ReadUInt16LittleEndian(child);
        }

        // A child is cut to its own length before the call, so this can fail only for the
        // outermost block, whose length must cover all the data.
        Assert.Equal(block.Length, length);
        return (key, strings);
    }

    /// <summary>
    /// Rounds up to a multiple of 4: 38 becomes 40, and 40 stays. Offsets count from the block's
    /// own start, which works for children because they start at such multiples themselves.
    /// </summary>
    private static int Aligned(int at) => (at + 3) & ~3;
}
