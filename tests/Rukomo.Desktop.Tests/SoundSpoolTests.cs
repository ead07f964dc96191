namespace Rukomo.Desktop.Tests;

public sealed class SoundSpoolTests
{
    [Theory]
    [InlineData("")]
    [InlineData("a folder that cannot be written")]
    public void Clips_read_back_as_they_were_and_leave_no_file(string subfolder)
    {
        var folder = Directory.CreateTempSubdirectory("rukomo-test-");
        var spool = new SoundSpool(Path.Combine(folder.FullName, subfolder));
        var (first, second) = (spool.Keep([1, 2, 3, 4]), spool.Keep([-5, -6, -7, -8]));

        var samples = new short[4];
        second.Read(1, samples.AsSpan(0, 2));
        first.Read(2, samples.AsSpan(2));
        Assert.Equal([-6, -7, 3, 4], samples);
        Assert.Empty(folder.GetFiles());
        folder.Delete();
    }
}
