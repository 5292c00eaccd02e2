using System.Text;

namespace Utilities;

/// <summary>Operations on a text builder.</summary>
public static class StringBuilderExtension
{
    /// <summary>Unlike the builder's own, this also gives its memory back.</summary>
    public static StringBuilder Clear(StringBuilder builder)
    {
        builder.Length = 0;
        builder.Capacity = 0;
        return builder;
    }
}
