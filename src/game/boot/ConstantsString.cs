namespace Vellmarch;

/// <summary>Messages that are the same in every language.</summary>
public static class ConstantsString
{
    public const string INAPP_FAILD = "Something went wrong.Check your internet connection and try again";
}
