namespace Vellmarch;

/// <summary>Messages that more than one place shows.</summary>
public static class ConstantsString
{
    public static string INAPP_FAILD => Text.Store.PurchaseFailed;
}
