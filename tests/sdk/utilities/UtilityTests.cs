/*
 * Tests the text helpers with fixed inputs: version comparison, character mixing and the CSV
 * parser.
 */
namespace Veltrum.Tests;

public class UtilityTests
{
    /// <summary>
    /// As text "1.2" would come after "1.10", but 2 is less than 10. A longer version counts as
    /// greater, even if the extra number is zero.
    /// </summary>
    [Theory]
    [InlineData("1.2", "1.10", false, true)]
    [InlineData("1.0", "1", true, false)]
    [InlineData("2.1", "2.1", true, true)]
    public void Versions_compare_number_by_number(string version, string other, bool atLeast, bool atMost) => Assert.Equal(
        (atLeast, atMost),
        (StringUtilities.IsVersionGreaterThanOrEqual(version, other), StringUtilities.IsVersionLessThanOrEqual(version, other)));

    [Fact]
    public void Mixing_characters_gives_known_results()
    {
        Assert.Equal("QR", StringUtilities.ScrambleBy("AB", "A"));
        Assert.Equal("gU", StringUtilities.ShrinkWithBlending("ABCDE", 2));
    }

    [Fact]
    public void A_table_is_read_by_its_id_column_whatever_its_line_ends()
    {
        // The three line ends are mixed on purpose, and the row with an empty id is left out.
        var table = CSVParser.ParseAsCSV("Name,Key Id,Text\r\nA,a,one\rskipped,,two\nB,b,three\n")!;
        Assert.Equal(["a", "b"], table.Keys);
        Assert.Equal("three", table["b"]["Text"]);
        // Without a "Key Id" column the table is empty, not null.
        Assert.Empty(CSVParser.ParseAsCSV("Name,Id,Text\nA,a,one")!);
    }
}
