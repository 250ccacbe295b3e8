using Lumesk.Catalogue;

namespace Lumesk.Tests.Catalogue;

public sealed class GalleryOrderTests
{
    // A full picture made anew keeps the date of the damaged one, and two device links share their device's date, so drawings of
    // one date do happen; the folder lists them in an order of its own, which changes as a picture is made anew in another form.
    [Fact]
    public void Drawings_of_one_date_are_listed_by_name_whatever_order_the_folder_gives()
    {
        var (older, newer) = (new DateTime(2024, 2, 14), new DateTime(2024, 3, 1));
        Dictionary<string, DateTime> listed = new()
        {
            ["wild_lion_09_share.raw"] = older,
            ["mystery/lagoon_16_share.jpg"] = newer,
            ["wild_lion_02_share.jpg"] = older,
            ["clear/coloring_13_share.raw"] = older,
        };

        Assert.Equal(
            ["mystery/lagoon_16_share.jpg", "clear/coloring_13_share.raw", "wild_lion_02_share.jpg", "wild_lion_09_share.raw"],
            InitColoringpageIndex.NewestFirst(listed).Select(file => file.Key));
    }
}
