namespace Vellmarch.CodeGen;

/// <summary>A mistake in a content source, printed in the form that MSBuild and editors link to its line.</summary>
public sealed record SourceFault(string File, int Line, string Message)
{
    public override string ToString() => $"{File}({Line}): error CONTENT: {Message}";
}
