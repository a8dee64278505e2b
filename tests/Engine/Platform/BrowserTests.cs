namespace Torvanne.Tests.Engine.Platform;

public sealed class BrowserTests
{
    // The gate to the internet stays shut here, as it is in every test: only loopback may be reached.
    [Theory]
    [InlineData("http://localhost/news", true)]
    [InlineData("https://127.0.0.1:8443/store?id=7", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("notepad.exe", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://localhost/", false)]
    [InlineData("https://example.com/", false)]
    public void OnlyWebAddressesOfReachableHostsAreOpened(string address, bool isOpened)
    {
        Assert.Equal(isOpened, Network.WebAddress(address) is not null);
        if (!isOpened)
            Assert.False(Browser.Open(address));
    }
}
