/*
 * Feeds version pairs to UpdateCheck.IsNewer: 1.2.0 is newer than 1.1.9, while an equal, lower,
 * unreadable or null version is not.
 */
using Game.Services.Online;

namespace Game.Tests.Services;

public class UpdateCheckTests
{
    [Theory]
    [InlineData("1.2.0", "1.1.9", true)]
    [InlineData("1.1.0", "1.1.0", false)]
    [InlineData("1.0", "1.1.0", false)]
    [InlineData("soon", "1.0.0", false)]
    [InlineData(null, "1.0.0", false)]
    public void Only_a_readable_higher_version_counts_as_newer(string? newest, string current, bool newer)
        => Assert.Equal(newer, UpdateCheck.IsNewer(newest, current));
}
