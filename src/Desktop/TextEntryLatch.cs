using System.Text;
using IdleArcher.Engine;

namespace IdleArcher.Desktop;

/// <summary>
/// Collects typed characters, Backspace and Enter between game frames (the window's own queue drops what is not
/// read by the next poll) and hands them to the game once per frame, in order. Enter is handed over one frame
/// late: an input method may commit its last syllable just after the Enter that ends it.
/// </summary>
public sealed class TextEntryLatch
{
    private const int Backspace = -1;

    private readonly List<int> entries = new();
    private readonly StringBuilder run = new();
    private int entersThisFrame;
    private int entersDeferred;

    public void Character(int codePoint)
    {
        if (codePoint >= 0x20 && codePoint != 0x7F && Rune.IsValid(codePoint)) entries.Add(codePoint);
    }

    public void PressBackspace() => entries.Add(Backspace);

    public void PressEnter() => entersThisFrame++;

    /// <summary>Types what was collected, then the Enters collected before the previous frame.</summary>
    public void Deliver(InputState input)
    {
        Span<char> units = stackalloc char[2];
        foreach (var entry in entries)
        {
            if (entry != Backspace)
            {
                run.Append(units[..new Rune(entry).EncodeToUtf16(units)]);
                continue;
            }
            FlushRun(input);
            input.PressBackspace();
        }
        FlushRun(input);
        entries.Clear();
        for (; entersDeferred > 0; entersDeferred--) input.PressEnter();
        entersDeferred = entersThisFrame;
        entersThisFrame = 0;
    }

    private void FlushRun(InputState input)
    {
        if (run.Length == 0) return;
        input.TypeText(run.ToString());
        run.Clear();
    }
}
