using SecondLook.Sdk;

namespace AdsMediation;

/// <summary>A dialog whose yes button opens the game's store page.</summary>
public sealed class NativeRateUS(string title, string message, string yesButton = "Rate", string noButton = "Later")
{
    private string? appLink;

    public void SetUrlString(string? link) => appLink = link;

    public void init() => NativeDialogService.ShowDialog(title, message, yesButton, noButton, appLink);
}
