/*
 * Registers two templates by passing on their build methods; no node is made here.
 */
namespace Content.Catalogs;

/// <summary>Billboards, hints and icons.</summary>
internal static class UiEntries
{
    public static void AddTo(Catalog catalog)
    {
        catalog.Add("RewardBillboard", RewardBillboards.Build);
        catalog.Add("PathArrow", PathArrowModel.Build);
    }
}
