namespace Postcard.Game;

/// <summary>The buttons with which stories are paid for.</summary>
static class JourneyButtons
{
    /// <summary>Gathers a pill's icon and text in a row of their own.</summary>
    public static Node Nested(Node pill, string rowName, string iconName) => pill.Holding(
        new Node(rowName).Fill(new Insets(28, 0)).Floating().With(new Row { Spacing = 14 })
            .Holding(pill.Find("Icon").Named(iconName), pill.Find("Text")));

    public static Node Ad() => Nested(Kit.Button("Btn_Ad", "", "ad"), "Info", "Ad");

    public static Node Coins() =>
        Nested(Kit.MainButton("Btn_Coin", "", "Common_Item/coin").Sized(385, Kit.ButtonHeight), "Content", "Icon");

    /// <summary>Counts the advertisements watched, until they are enough and the next press is free.</summary>
    public static void ShowAdCount(Node button, int watched, int needed)
    {
        button.SetActive(needed > 0);
        button.Find("Info/Ad").SetActive(watched < needed);
        button.Get<Label>("Info/Text").Text = watched < needed ? $"{watched}/{needed}" : Popups.Text("Shop.Title1");
    }

    public static void ShowCoins(Node button, bool isOffered, int price)
    {
        button.SetActive(isOffered);
        button.Get<Label>("Content/Text").Text = $"{price}";
    }
}
