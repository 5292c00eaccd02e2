namespace Vellmarch;

/// <summary>A row of Data/Formula: a named expression, or a plain number.</summary>
public sealed class FormulaDefinition
{
    public string stat = "";
    public string formula = "";
}
