/*
 * Runs the data folder option through CommandLine.Parse and checks that either options come back
 * with an empty error, or null comes back with the exact message; an option in the value's place
 * counts as a missing value.
 */
namespace App.Tests;

public sealed class CommandLineTests
{
    [Theory]
    [InlineData(new[] { "--data-dir", "/tmp/x", "--headless", "--frames", "3" }, "")]
    [InlineData(new[] { "--data-dir", "" }, "--data-dir needs a folder, not an empty name")]
    [InlineData(new[] { "--data-dir", "  " }, "--data-dir needs a folder, not an empty name")]
    [InlineData(new[] { "--data-dir" }, "--data-dir needs a value")]
    [InlineData(new[] { "--data-dir", "--headless" }, "--data-dir needs a value")]
    public void The_data_folder_option_needs_a_folder(string[] args, string error)
    {
        var options = CommandLine.Parse(args, _ => false, out string found);
        Assert.Equal(error, found);
        Assert.Equal(error == "", options != null);
        if (options != null) Assert.Equal("/tmp/x", options.DataDir);
    }
}
