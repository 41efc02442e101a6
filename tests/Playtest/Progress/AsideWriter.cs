using System.Text;

namespace Zorvelkan.Playtest;

/// <summary>A stream to the terminal for which the progress line makes way, and which it gives back byte for byte.</summary>
internal sealed class AsideWriter(TextWriter inner, ProgressLine line) : TextWriter
{
    public override Encoding Encoding => inner.Encoding;

    public override void Write(char value) => line.Aside(() => inner.Write(value), endsLine: value == '\n');

    public override void Write(string? value) => line.Aside(() => inner.Write(value), endsLine: value?.EndsWith('\n') == true);

    public override void Write(char[] buffer, int index, int count) =>
        line.Aside(() => inner.Write(buffer, index, count), endsLine: count > 0 && buffer[index + count - 1] == '\n');

    public override void Flush() => inner.Flush();
}
