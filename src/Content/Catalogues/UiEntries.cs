/*
 * Gives the catalogue two build methods under fixed names, without calling either of them here.
 */
namespace Content.Catalogues;

/// <summary>Billboards, hints and icons.</summary>
internal static class UiEntries
{
    public static void AddTo(Catalogue catalogue)
    {
        catalogue.Add("RewardBillboard", RewardBillboards.Build);
        catalogue.Add("PathArrow", PathArrowModel.Build);
    }
}
