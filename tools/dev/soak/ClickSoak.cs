namespace Postcard.Dev;

/// <summary>
/// Random taps, double taps and drags all over the stage, with the clock jumping ahead now and then. After each, no balance
/// may be negative and a deal at rest holds 52 different cards; and whatever is open always has something to press.
/// </summary>
sealed class ClickSoak : ISoakPart
{
    const int ActionsPerGame = 2_000;
    const int CardsEvery = 5;
    const int WayOutEvery = 50;
    const int MostFailures = 5;
    static readonly int[] Levels = [2, 13, 40];
    /// <summary>
    /// Where a storm may start. The gallery's pictures of a bare board and of the widgets, of the host's own views, of the
    /// screens that stand only for a moment between two others, and of the questions of a deal that it shows without one,
    /// are left out: shown by themselves they are not a place where a player can be.
    /// </summary>
    static readonly string[] Screens =
    [
        .. ScreenGallery.Names.Where(name => !name.StartsWith("Board") && !name.StartsWith("LoadingLayer") && !name.StartsWith("Host")
            && name is not ("Widgets" or nameof(RuxTransitionForm) or nameof(RuxMsgDialog) or nameof(RuxAdLoadingForm)
                or nameof(RuxGameBcakHomeForm) or nameof(RuxGameRestartForm))),
    ];
    /// <summary>The languages that the game has texts for.</summary>
    static readonly Language[] Languages =
    [
        .. Directory.EnumerateFiles(Path.Combine(TestOptions.RepositoryFolder, "content", "texts"), "*.json")
            .Select(file => Enum.Parse<Language>(Path.GetFileNameWithoutExtension(file))).Order(),
    ];
    static readonly ItemEnumType[] Items = [.. Enum.GetValues<ItemEnumType>().Distinct()];

    public string Name => "clicks";

    public void Run(SoakRun run, SoakReport report)
    {
        var random = new Random(run.Seed);
        var total = run.Scale(1_000_000, 15_000);
        var (done, games, jumps) = (0, 0, 0);
        var seen = new HashSet<string>();
        while (done < total && report.Failures.Count < MostFailures)
        {
            games++;
            var storm = new Storm(random, report, $"game {games}", seen);
            done += storm.Play(Math.Min(ActionsPerGame, total - done), onAScreen: games % 2 == 0);
            jumps += storm.Jumps;
        }
        report.Add("actions", done, "count");
        report.Add("games", games, "count");
        report.Add("clock_jumps", jumps, "count");
        report.Add("screens_seen", seen.Count, "count");
    }

    sealed class Storm(Random random, SoakReport report, string title, HashSet<string> seen)
    {
        string name = "";

        public int Jumps { get; private set; }

        /// <summary>
        /// Starts at home, or on one of the game's screens in one of its languages, and answers how many actions were played
        /// before the game broke, or all of them.
        /// </summary>
        public int Play(int actions, bool onAScreen)
        {
            var (screen, language) = (Screens[random.Next(Screens.Length)], Languages[random.Next(Languages.Length)]);
            var level = Levels[random.Next(Levels.Length)];
            var start = onAScreen ? $"{screen} in {language}" : $"home at level {level}";
            name = $"{title}, from {start}";
            var action = 0;
            try
            {
                if (onAScreen) ScreenGallery.Show(screen, language, game => Batter(game, actions, ref action, alone: true));
                else
                {
                    using var game = TestGame.AtHome(level, new() { Seed = random.Next() });
                    Batter(game, actions, ref action, alone: false);
                }
            }
            catch (Exception error)
            {
                // The harness says plainly what went wrong; anything else is a fault of the game, where the trace helps.
                report.Fail($"{name}, action {action}: {(error is TestGameException ? error.Message : error)}");
            }
            return action;
        }

        /// <param name="alone">
        /// The screen was opened by itself, with nothing under it; when it closes, the home screen comes, as it would for a
        /// player. A screen staged so may wait for what only the way there would have brought, so it is not asked for a way out.
        /// </param>
        void Batter(TestGame game, int actions, ref int action, bool alone)
        {
            try
            {
                for (; action < actions; action++)
                {
                    if (alone && IsBare(game)) game.OpenHome();
                    Act(game);
                    seen.UnionWith(GameEntry.UI.Loaded.Select(form => form.Name));
                    Check(game, action, checksWayOut: !alone);
                }
            }
            catch
            {
                game.ExpectErrors("");
                throw;
            }
        }

        /// <summary>Nothing is open, nor about to open.</summary>
        static bool IsBare(TestGame game)
        {
            static bool IsEmpty() => GameEntry.UI.Loaded.Length == 0 && RuxGameService.Instance.GetGameLogic() == null;
            if (!IsEmpty()) return false;
            game.Settle();
            game.Wait(1);
            return IsEmpty();
        }

        void Act(TestGame game)
        {
            var kind = random.Next(100);
            if (kind < 70) game.TapAt(AnyPlace());
            else if (kind < 80) DoubleTap(game, AnyPlace());
            else if (kind < 95) game.DragBetween(AnyPlace(), AnyPlace());
            else if (kind < 98) Jump(game);
            else game.Wait(1);
        }

        Vector2 AnyPlace() => new(random.NextSingle() * Stage.Size.X, random.NextSingle() * Stage.Size.Y);

        void Jump(TestGame game)
        {
            Jumps++;
            game.Skip(TimeSpan.FromMinutes(random.Next(1, 3 * 24 * 60)));
        }

        static void DoubleTap(TestGame game, Vector2 place)
        {
            Pointer.Move(place);
            for (var tap = 0; tap < 2; tap++)
            {
                Pointer.Down(place);
                game.Frame();
                Pointer.Up(place);
                game.Frame();
            }
            game.Frame();
        }

        void Check(TestGame game, int action, bool checksWayOut)
        {
            foreach (var item in Items)
                if (RuxItemService.Instance.GetItemCount(item) is < 0 and var count)
                    report.Fail($"{name}, action {action}: the player has {count} of {item}.");
            if (action % CardsEvery == 0 && SoakChecks.CardFault(game) is { } cards) report.Fail($"{name}, action {action}: {cards} Open: {string.Join(", ", GameEntry.UI.Loaded.Select(form => form.Name))}.");
            if (checksWayOut && action % WayOutEvery == 0 && !SoakChecks.HasWayOut(game))
                report.Fail($"{name}, action {action}: nothing can be pressed on {SoakChecks.TopScreen}.");
        }
    }
}

/// <summary>What must hold at any moment of play.</summary>
static class SoakChecks
{
    public static string TopScreen => GameEntry.UI.Loaded.LastOrDefault()?.Name ?? "an empty stage";

    /// <summary>Unless a deal is being dealt or its cards move, it holds each of the 52 cards once.</summary>
    public static string? CardFault(TestGame game)
    {
        if (CardsOnTable() is not { } first || first.Length == 52 && first.Distinct().Count() == 52) return null;
        // Boosters and the redeal gather the cards up for a moment.
        game.Wait(3);
        if (CardsOnTable() is not { } cards) return null;
        var distinct = cards.Distinct().Count();
        return cards.Length == 52 && distinct == 52 ? null : $"the table holds {cards.Length} cards, {distinct} of them different.";
    }

    static int[]? CardsOnTable()
    {
        if (RuxGameService.Instance.GetGameLogic() is not { isGameStart: true } table || Pointer.IsDown) return null;
        // After a win the settlement takes the table down, and the piles go.
        if (!table.HasCardItem(RuxConstant.Game.DECK_PIVOT)) return null;
        RuxCardItem[] roots = [table.DeckHiddenContainer, table.DeckOpenedContainer, .. table.TableuContainer, .. table.FoundationContainer];
        return [.. roots.SelectMany(root => root.GetChildCardsWithSelfList(false)).Select(card => card.CardId)];
    }

    /// <summary>Something on the stage takes a press or a drag, if not at once then after the screen has had a few seconds.</summary>
    public static bool HasWayOut(TestGame game)
    {
        for (var tries = 0; tries < 5; tries++)
        {
            if (HasControl(game)) return true;
            game.Wait(1);
        }
        return false;
    }

    static bool HasControl(TestGame game) => Stage.Root.SelfAndBelow(includeInactive: false)
        .Where(node => (node.TryGet<IPressHandler>() != null || node.TryGet<IDragHandler>() != null) && TestGame.IsShown(node))
        .Any(game.CanReach);

}
