/*
 * Checks that reading Value throws the FatalException raised by the function handed to Ahead,
 * message intact.
 */
namespace Orvanta.Engine.Tests;

public sealed class AheadTests
{
    [Fact]
    public void A_failure_on_the_spare_thread_reaches_the_one_who_asks()
    {
        var ahead = new Ahead<int>(() => throw new FatalException("damaged"));
        Assert.Equal("damaged", Assert.Throws<FatalException>(() => ahead.Value).Message);
    }
}
