namespace Utilities.Tests;

public sealed class JsonHelperTests : FrameworkFixture
{
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", null, false)]
    [InlineData("[]", 0, false)]
    [InlineData("""[{"k":"a","v":"1"}]""", 1, false)]
    [InlineData("""[{"k":"a",""", null, true)]
    public void Only_an_unreadable_list_is_an_error(string? text, int? count, bool isError)
    {
        Assert.Equal(count, JsonHelper.GetJsonList<KeyValue>(text)?.Count);
        Assert.Equal(isError, Errors.Any());
    }
}
