/*
 * Checks that a write whose callback throws after some bytes keeps the old text; `Assert.Single`
 * also fails if a partly written extra file stays behind in the folder.
 */
using Tarnel.Engine.Hosting;
using Tarnel.Engine.Storage;

namespace Tarnel.Engine.Tests;

public class AtomicFileTests
{
    [Fact]
    public void A_write_that_fails_half_way_leaves_the_old_file_and_nothing_else()
    {
        using var folder = new TemporaryFolder();
        AtomicFile.WriteText(folder["record.json"], "old");

        Assert.Throws<IOException>(() => AtomicFile.Write(folder["record.json"], stream =>
        {
            stream.Write("ne"u8);
            throw new IOException("No space left on device");
        }));

        Assert.Equal("old", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path))));
    }
}
