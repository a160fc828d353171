/*
 * Checks the tables of timed events and progress rewards: the rows they point to, the art and
 * texts they name, and whether their goals can be reached. CheckEvents calls one method per
 * subject, and none depends on another having run. Links are followed both ways where it matters,
 * so a holiday needs a role and a role needs its holiday. Cells that pack several numbers into
 * text are split by Numbers first and then go through the same Rewards rule as plain columns.
 */
namespace Postcard.Content;

// The weekly challenge, dated packs, holidays, card packs, tasks and chests.
public sealed partial class TableChecks
{
    void CheckEvents()
    {
        CheckChallenge();
        CheckDatedPacks();
        CheckHolidays();
        CheckHolidayRoles();
        CheckCardPacks();
        CheckTasks();
        CheckChests();
    }

    void CheckChallenge()
    {
        AtLeast<PimChallengeInfoWeek>(1);
        foreach (var week in Each<PimChallengeInfoWeek>())
        {
            Product(week.PayId);
            Item(week.RefreshCostItem);
            Positive(week.ChallengeNum);
        }
        // The rows must have the ids 1 to 7 in table order, with none missing or added.
        Numbered<PimChallengeInfoReward>(7);
        foreach (var day in Each<PimChallengeInfoReward>())
        {
            // Rewards takes parallel lists, so the single item and its count are wrapped as lists
            // of one. An unknown item or a count of 0 is a breach, which makes both the free and
            // the special reward compulsory.
            Rewards([day.FreeItem], [day.FreeGoldNum], "FreeItem", "FreeGoldNum");
            Rewards([day.SpecialsItem], [day.SpecialsGoldNum], "SpecialsItem", "SpecialsGoldNum");
            Sprite(ItemAtlas, day.FreeShowIcon);
            Sprite(ItemAtlas, day.SpecialsShowIcon);
        }
    }

    void CheckDatedPacks()
    {
        AtLeast<PimDatePackInfoMain>(3);
        foreach (var pack in Each<PimDatePackInfoMain>())
        {
            // The upper limit is 2147483, the largest value that still fits an int after
            // multiplying by 1000.
            Within(pack.Time, 1, int.MaxValue / 1000);
            RowOf<PimDatePackInfoPhoto>(pack.PhotoId);
            for (var tier = 1; tier <= pack.PayIdCount; tier++)
            {
                // Here 0, not -1, marks a tier without a product. Its rewards are checked all the
                // same. The column names are built from the tier, since the text of the call would
                // name no real column.
                if (pack.GetPayId(tier) != 0)
                    Product(pack.GetPayId(tier), $"PayId{tier}");
                Rewards(pack.GetListReward(tier), pack.GetListCount(tier), $"ListReward{tier}", $"ListCount{tier}");
            }
        }
    }

    void CheckHolidays()
    {
        AtLeast<PimHolidayGiftMain>(3);
        foreach (var holiday in Each<PimHolidayGiftMain>())
        {
            foreach (var month in holiday.Time)
                Within(month, 1, 12, "Time");
            // Reads the roles through Rows, so the breach is still reported on the holiday's row.
            Require(tables.Rows<PimHolidayGiftRole>().Any(role => role.HolidayId == holiday.Id), "Id", "the holiday has no role");
            ServerFile(holiday.Banner, ".jpg");
            Folder(holiday.BannerRes);
            Text(holiday.Name);
            Text(holiday.PopTipsText);
            CheckHolidaySkin(holiday);
        }
    }

    void CheckHolidaySkin(PimHolidayGiftMain holiday)
    {
        // Counts the entries made of 6 or 8 hexadecimal digits. "FFCC00" counts, while "#FFCC00"
        // has 7 characters and does not.
        var colours = holiday.PopTipsColor.Count(colour => colour.Length is 6 or 8 && colour.All(char.IsAsciiHexDigit));
        Require(colours == 2, "PopTipsColor", "two hexadecimal colours without \"#\" are needed");
        Sprite("HolidayHomeIcon", holiday.IconUI);
        // Finds the columns by their ending, so a new column whose name ends in "UI" is checked
        // without a change here. It must hold text, because its value is cast to string.
        foreach (var column in TableLayout.Of(holiday.GetType()).Columns.Where(column => column.Name.EndsWith("UI")))
        {
            var name = (string)column.GetValue(holiday)!;
            // These three cells carry their atlas and the ending themselves: "Atlas/Title.png" is
            // cut to "Atlas/Title" and looked up. The ending is tested first, so the cut has four
            // characters to remove. IconUI was checked above against its own atlas, and the other
            // columns use the atlas named by the holiday's Module.
            if (column.Name is "PopDecorationUI" or "PopTitleUI" or "PopMaskUI")
                Require(name.EndsWith(".png") && assets.Sprites.Contains(name[..^4]), column.Name, $"no SVG becomes {name}");
            else if (column.Name != "IconUI")
                Sprite(holiday.Module, name, column.Name);
        }
    }

    void CheckHolidayRoles()
    {
        foreach (var role in Each<PimHolidayGiftRole>())
        {
            RowOf<PimHolidayGiftMain>(role.HolidayId);
            Product(role.PayId);
            ServerFile(role.HeadPic, ".jpg");
            Folder(role.HeadRes);
            // PhotoGroup is no row id but a value shared by photos, so RowOf cannot be used and
            // one matching photo is enough.
            var hasPhotos = tables.Rows<PimHolidayGiftPhoto>().Any(photo => photo.PhotoGroup == role.PhotoGroup);
            Require(hasPhotos, "PhotoGroup", $"HolidayGiftPhoto has no photo of group {role.PhotoGroup}");
        }
    }

    void CheckCardPacks()
    {
        AtLeast<PimPackInfoTheme>(3);
        foreach (var theme in Each<PimPackInfoTheme>())
        {
            Text(theme.Name);
            RowsOf<PimPackInfoPhoto>(theme.Cards, 9);
        }
    }

    void CheckTasks()
    {
        AtLeast<PimTaskInfoCategory>(1);
        foreach (var task in Each<PimTaskInfoCategory>())
        {
            Require(Enum.IsDefined((RuxTaskType)task.Key), "Key", $"{task.Key} is no kind of task");
            Text(task.Language);
            // "5:20" becomes item 5 with count 20. "5" alone leaves the counts empty and "5:20:1"
            // gives two, so both fail the length rule in Rewards. Splitting yields at least one
            // part, so the slices cannot run out of range.
            var reward = Numbers(task.Reward, ':');
            Rewards(reward[..1], reward[1..], "Reward", "Reward");
        }
        Numbered<PimTaskInfoMileStone>(5);
        Rising<PimTaskInfoMileStone>(milestone => milestone.AExperience);
        Rising<PimTaskInfoMileStone>(milestone => milestone.Experience);
        foreach (var milestone in Each<PimTaskInfoMileStone>())
        {
            Rewards(Numbers(milestone.RewardList, ';'), Numbers(milestone.RewardNum, ';'), "RewardList", "RewardNum");
            // A milestone above what a week's tasks can yield could never be reached. AExperience
            // is measured only against tasks with ATask 1, Experience against the whole table.
            Within(milestone.AExperience, 1, WeeklyExperience(task => task.ATask == 1));
            Within(milestone.Experience, 1, WeeklyExperience(_ => true));
        }
    }

    /// <summary>
    /// A task counts once for each day whose GetDay value is above 0: 10 experience on 5 such days
    /// adds 50.
    /// </summary>
    int WeeklyExperience(Func<PimTaskInfoCategory, bool> shown) =>
        tables.Rows<PimTaskInfoCategory>().Where(shown)
            .Sum(task => task.Experience * Enumerable.Range(1, task.DayCount).Count(day => task.GetDay(day) > 0));

    void CheckChests()
    {
        Numbered<PimTreasureInfo>(5);
        foreach (var chest in Each<PimTreasureInfo>())
        {
            Positive(chest.RequireKeys);
            Sprite("Common_Box", chest.ChestIcon);
            Rewards(Numbers(chest.RewardList, ';'), Numbers(chest.RewardNum, ';'), "RewardList", "RewardNum");
        }
    }
}
