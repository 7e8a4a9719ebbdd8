/// <summary>Shows the coin balance in its short form.</summary>
public sealed class PlayerCashBox : Component
{
    public required Text cashText;

    public void RefreshCoins() => cashText.Value = Oru_Utility.FormatNumber(Oru_Utility.GetCoins());

    protected override void OnStart() => RefreshCoins();
}
