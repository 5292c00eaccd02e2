/*
 * Holds the tokens that AttributionManager passes to Track; the value is what is sent, not the
 * constant's name.
 */
namespace Vellmarch.Services;

/// <summary>The event tokens of the attribution service. A milestone is named by map and mission number.</summary>
public static class AttributionEventConstants
{
    public const string open_app = "fd3jqx";
    public const string first_open_app = "rn6wvk";
    public const string molvane_visit_shop = "gs7pzb";
    public const string molvane_level_achieved = "xm5rdc";
    public const string molvane_level_clear = "kv2tyh";
    /// <summary>
    /// MilestoneToken chooses among the level constants from here to molvane_level_4_1 by mission
    /// id, 2001 for molvane_level_2_1. A new milestone also needs an arm there.
    /// </summary>
    public const string molvane_level_1_1 = "hw8gpn";
    public const string molvane_level_1_3 = "jq4zsv";
    public const string molvane_level_1_5 = "bt6xkm";
    public const string molvane_level_1_8 = "ny3fwr";
    public const string molvane_level_1_10 = "jq4zsv";
    public const string molvane_level_2_1 = "pz9cvh";
    public const string molvane_level_3_1 = "dk7mxq";
    public const string molvane_level_4_1 = "wr5jtz";
    public const string ad_view = "cx4hql";
    public const string ad_click = "ty9mgz";
}
