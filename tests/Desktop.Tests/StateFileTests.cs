/*
 * Puts something other than a regular file where a JSON record belongs, and checks that loading it
 * still yields a record, gives exactly one warning and leaves the path free.
 */
namespace Spider.Desktop.Tests;

/// <summary>A service's record that something else stands for is set aside in time, and the service starts anew.</summary>
public sealed class StateFileTests : IDisposable
{
    readonly TemporaryFolder data = new(), outside = new();

    public void Dispose()
    {
        data.Dispose();
        outside.Dispose();
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("socket")]
    [InlineData("zero")]
    [InlineData("urandom")]
    public void WhatIsNoRecordIsSetAsideWithoutWaitingOrReadingWithoutEnd(string kind)
    {
        var path = data.PathOf("games.json");
        StrangeFile.Make(kind, path, outside.Root);
        var warnings = new List<string>();
        var file = new StateFile<GamesRecord>(path, ServiceJson.Default.GamesRecord, warnings.Add);

        // Loading runs against a time limit, since opening a pipe that has no writer can block and
        // an endless source never reaches its end.
        var record = StrangeFile.InTime(file.Load);

        Assert.NotNull(record);
        Assert.Equal([$"{path} was damaged, and is kept as {path}.damaged."], warnings);
        Assert.False(Path.Exists(path));
    }
}
