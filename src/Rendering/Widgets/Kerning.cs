/*
 * Finds how far a pair of glyphs is kerned by walking the raw bytes of the font's positioning
 * table. The constructor goes through the lookup list once and keeps the offsets of the usable
 * pair subtables; Between then tries them in order and returns the first value found. Positions
 * are absolute offsets into the one table array, made by adding a stored relative offset to the
 * start of the structure that holds it. Nothing changes after construction.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Rendering.Widgets;

/// <summary>Reads how much closer two letters stand from the pair lookups of a font's positioning table.</summary>
internal sealed class Kerning
{
    private const uint PositioningTag = 0x47504F53; // "GPOS"
    private const int PairLookup = 2;
    private const int ListedPairs = 1;
    private const int AdvanceOnly = 4;

    private readonly byte[] _table;
    private readonly List<int> _subtables = [];
    private readonly float _unitsPerEm;

    public Kerning(SKTypeface typeface)
    {
        (_table, _unitsPerEm) = (typeface.GetTableData(PositioningTag), typeface.UnitsPerEm);
        var lookups = Word(8);
        for (var index = 0; index < Word(lookups); index++)
        {
            // Offsets in the list count from the list's own start, and the first 2 skips its
            // count.
            var lookup = lookups + Word(lookups + 2 + 2 * index);
            for (var part = 0; Word(lookup) == PairLookup && part < Word(lookup + 4); part++)
                _subtables.Add(lookup + Word(lookup + 6 + 2 * part));
        }

        // Records of any other kind have another size, and our font has none.
        _subtables.RemoveAll(subtable => Word(subtable + 4) != AdvanceOnly || Word(subtable + 6) != 0);
    }

    /// <summary>What is added to the first glyph's advance, in font sizes.</summary>
    public float Between(int first, int second)
    {
        foreach (var subtable in _subtables)
        {
            if (CoverageIndex(subtable + Word(subtable + 2), first) is not { } index)
                continue;

            // Listed pairs are stored in coverage order and so need the index; the class matrix
            // finds its row from the glyph itself.
            var value = Word(subtable) == ListedPairs
                ? ByPair(subtable + Word(subtable + 10 + 2 * index), second)
                : ByClass(subtable, first, second);
            // Values are signed: 65516 is read back as -20, which at 2000 units to the em gives
            // -0.01. A zero from the class matrix also ends the search, while a pair missing from
            // a list leaves it to the next subtable.
            if (value is { } units)
                return (short)units / _unitsPerEm;
        }

        return 0;
    }

    private int? ByPair(int pairs, int second)
    {
        for (var pair = pairs + 2; pair < pairs + 2 + 4 * Word(pairs); pair += 4)
        {
            if (Word(pair) == second)
                return Word(pair + 2);
        }

        return null;
    }

    private int ByClass(int subtable, int first, int second)
    {
        var row = ClassOf(subtable + Word(subtable + 8), first);
        var column = ClassOf(subtable + Word(subtable + 10), second);
        // The matrix follows a 16-byte header row by row, two bytes a cell: row 2, column 3 of 5
        // columns is cell 13, at byte 42.
        return Word(subtable + 16 + 2 * (row * Word(subtable + 14) + column));
    }

    // Coverages and classes each come as a plain list (format 1) or as ranges of glyphs.
    private int? CoverageIndex(int coverage, int glyph)
    {
        // A range's third word is the index of its first glyph: for glyphs 40 to 50 starting at
        // index 7, glyph 43 has index 10.
        if (Word(coverage) != 1)
            return RangeOf(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

        for (var index = 0; index < Word(coverage + 2); index++)
        {
            if (Word(coverage + 4 + 2 * index) == glyph)
                return index;
        }

        return null;
    }

    private int ClassOf(int classes, int glyph)
    {
        // Glyphs that the table doesn't list belong to class 0, which has a row and column of its
        // own.
        if (Word(classes) != 1)
            return RangeOf(classes, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeOf(int ranges, int glyph)
    {
        for (var range = ranges + 4; range < ranges + 4 + 6 * Word(ranges + 2); range += 6)
        {
            if (Word(range) <= glyph && glyph <= Word(range + 2))
                return range;
        }

        return null;
    }

    private int Word(int offset) => BinaryPrimitives.ReadUInt16BigEndian(_table.AsSpan(offset));
}
