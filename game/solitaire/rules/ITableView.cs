namespace Postcard.Game;

/// <summary>What the rules read of a card, or of the root of a pile, as it lies on the table.</summary>
public interface ICardView
{
    int CardId { get; }
    int Rank { get; }
    int Suit { get; }

    /// <summary>The card or root below; 0 when there is none.</summary>
    int PreId { get; }

    /// <summary>The card above; 0 when there is none.</summary>
    int NextId { get; }

    bool isOppened { get; }
    bool isRoot { get; }
    bool isTableu { get; }
    bool isFoundation { get; }
    bool IsJoker { get; }
    ICardView? rootCard { get; }
}

/// <summary>What the rules read of the table.</summary>
public interface ITableView
{
    bool Draw3 { get; }

    ICardView? FindCardItem(int id);
}
