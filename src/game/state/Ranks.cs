namespace Vellmarch;

/// <summary>The letters and text colours of the five ranks that heroes and gear share.</summary>
public static class Ranks
{
    public static string Name(int rank) =>
        rank switch
        {
            IDs.RANK_C => "C",
            IDs.RANK_B => "B",
            IDs.RANK_A => "A",
            IDs.RANK_S => "S",
            IDs.RANK_SS => "SS",
            _ => "",
        };

    public static string ColorTag(int rank) =>
        rank switch
        {
            IDs.RANK_C => "<color=#6277A8>",
            IDs.RANK_B => "<color=#3EA43B>",
            IDs.RANK_A => "<color=#1B6DB3>",
            IDs.RANK_S => "<color=#8543D0>",
            IDs.RANK_SS => "<color=#E4BE2D>",
            _ => "",
        };
}
