using Tarvolo.Core;

namespace Lumesk.Tests.Sdk;

public class JsonTests
{
    [Fact]
    public void The_writer_keeps_its_exact_form()
    {
        var value = new Dictionary<string, object?>
        {
            ["z"] = new object?[] { 0.1f, 1.0, 2.5m, long.MinValue, (byte)7, true, null },
            ["a/\"b\""] = "\\\b\f\n\r\t\u007f<é>",
            ["other"] = new object[] { 'é', DayOfWeek.Monday },
        };

        Assert.Equal(
            """{"z":[0.1,1,2.5,-9223372036854775808,7,true,null],"a/\"b\"":"\\\b\f\n\r\t\u007f<\u00e9>","other":["\u00e9","Monday"]}""",
            Json.Serialize(value));
    }

    [Theory]
    [InlineData("12", 12)]
    [InlineData("3000000000", 3000000000L)]
    [InlineData("1.0", 1.0)]
    [InlineData("1e3", 1000.0)]
    [InlineData("-x", 0.0)]
    [InlineData("\"\\u00e9\\/\\n", "é/\n")]
    [InlineData(" true and more", true)]
    public void A_value_is_read_as_its_narrowest_type(string text, object expected) => Assert.Equal(expected, Json.Deserialize(text));

    [Theory]
    [InlineData("""{"a":1,,"a":2} rest""", """{"a":2}""")]
    [InlineData("""{"a" 1}""", "null")]
    [InlineData("{1:2}", "null")]
    [InlineData("[1,2", "null")]
    [InlineData("[:}]", "[null,null]")]
    [InlineData("""["\u12"]""", "null")]
    [InlineData("<html>", "null")]
    public void Odd_text_is_read_to_an_end(string text, string expected) => Assert.Equal(expected, Json.Serialize(Json.Deserialize(text)));

    [Fact]
    public void Text_that_is_too_deep_or_too_long_reads_as_nothing()
    {
        Assert.NotNull(Json.Deserialize(new string('[', 30) + new string(']', 30)));
        Assert.Null(Json.Deserialize(new string('[', 500_000) + new string(']', 500_000)));
        Assert.Null(Json.Deserialize('"' + new string('x', 17 << 20)));
    }
}
