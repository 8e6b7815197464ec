/*
 * Checks ElfSymbols.FindFunctions against the raylib library found beside the test binaries and
 * against files that are not complete ELF images. The first test queries the real library; the
 * others write a uniquely named temporary file, query it and delete it in a finally block.
 * Together they hold the lookup to one rule: a name it cannot find is left out of the result, and
 * bad input does not throw.
 */
using IdleArcher.Desktop;

namespace IdleArcher.Desktop.Tests;

public class ElfSymbolsTests
{
    private static readonly string Library = Path.Combine(AppContext.BaseDirectory, "runtimes", "linux-x64", "native", "libraylib.so");

    [Fact]
    public void The_shipped_library_lists_the_button_callback_setter_beside_its_exports()
    {
        var symbols = ElfSymbols.FindFunctions(Library, new[] { "glfwSetMouseButtonCallback", "InitWindow", "NoSuchFunction" });
        Assert.True(symbols.ContainsKey("glfwSetMouseButtonCallback"), "the setter is not in the symbol table");
        Assert.True(symbols.ContainsKey("InitWindow"));
        Assert.False(symbols.ContainsKey("NoSuchFunction"));
        Assert.NotEqual(symbols["InitWindow"], symbols["glfwSetMouseButtonCallback"]);
        // A value of 0 fails, and so does one beyond the library's length in bytes.
        Assert.All(symbols.Values, v => Assert.InRange(v, 1UL, (ulong)new FileInfo(Library).Length));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an ELF file at all, just text")]
    [InlineData("\u007fELF")]
    public void A_file_that_is_not_a_whole_elf_library_gives_no_symbols(string content)
    {
        var file = Path.Combine(Path.GetTempPath(), "elf-" + Guid.NewGuid().ToString("N"));
        File.WriteAllText(file, content);
        try
        {
            Assert.Empty(ElfSymbols.FindFunctions(file, new[] { "InitWindow" }));
            // A path that was never created must also give an empty result, not an exception.
            Assert.Empty(ElfSymbols.FindFunctions(file + ".missing", new[] { "InitWindow" }));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_cut_short_library_gives_no_symbols_and_does_not_throw()
    {
        var file = Path.Combine(Path.GetTempPath(), "elf-" + Guid.NewGuid().ToString("N"));
        var bytes = File.ReadAllBytes(Library);
        // Half the bytes keep the ELF header at offset 0, so a check of the magic number alone
        // does not stop the reader here.
        File.WriteAllBytes(file, bytes.AsSpan(0, bytes.Length / 2).ToArray());
        try
        {
            Assert.False(ElfSymbols.FindFunctions(file, new[] { "glfwSetMouseButtonCallback" }).ContainsKey("glfwSetMouseButtonCallback"));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
