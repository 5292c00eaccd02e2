namespace Vellmarch;

/// <summary>A row of the index server's configuration reply.</summary>
public sealed class ConfigDefinition
{
    public string key = "";
    public string value1 = "";
    public string value2 = "";
    public string valueType = "";
}
