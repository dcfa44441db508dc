/*
 * Checks WholeNumbers.TryParse at both ends of the int range and on text it must refuse.
 */
namespace Quillfen.Desktop.Tests;

public class WholeNumbersTests
{
    [Theory]
    [InlineData("0", false, 0)]
    [InlineData("1280", false, 1280)]
    [InlineData("2147483647", false, int.MaxValue)]
    [InlineData("-2147483648", true, int.MinValue)]
    [InlineData("-720", true, -720)]
    public void Digits_read_as_their_number(string text, bool signed, int expected)
    {
        Assert.True(WholeNumbers.TryParse(text, signed, out int value));
        Assert.Equal(expected, value);
    }

    /// <summary>
    /// Refused are a minus when signed is false, a plus, spaces, fractions, non-ASCII digits, and
    /// values one past either int limit, while twenty nines would overflow even 64 bits.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("-", true)]
    [InlineData("-5", false)]
    [InlineData("+5", true)]
    [InlineData(" 5", true)]
    [InlineData("1.5", true)]
    [InlineData("2147483648", true)]
    [InlineData("-2147483649", true)]
    [InlineData("99999999999999999999", true)]
    [InlineData("٣", true)]
    public void Anything_else_or_out_of_range_is_no_number(string text, bool signed)
        => Assert.False(WholeNumbers.TryParse(text, signed, out _));
}
