namespace Vellmarch;

/// <summary>The table of which feature opens at which content level.</summary>
public sealed class ContentUnlockInfor
{
    public List<ContentUnlockInforData> Datas = [];
}
