/*
 * Reads three rates from their text fields, sums the expected number of tries and publishes the
 * result as number, text and log lines. Each attempt adds its number times the chance that it is
 * the first success.
 */
using System.Globalization;

namespace Postcard.Framework;

/// <summary>Works out how many tries to expect when the chance grows with each failed one.</summary>
public class PimGrowChanceExpectationCalculater : Component
{
    public decimal GrowRate;
    public decimal MinRate;
    public decimal MaxRate;
    public decimal Expectation;
    public uint MaxCaculateTimes;
    public string SGrowRate = "";
    public string SMinRate = "";
    public string SMaxRate = "";
    public string SExpectation = "";

    public void CalculateExpectation()
    {
        // A text that does not parse ends the run with the previous expectation kept, though the
        // rates parsed so far are already overwritten.
        if (!TryParse(SGrowRate, out GrowRate) || !TryParse(SMinRate, out MinRate) || !TryParse(SMaxRate, out MaxRate)) return;
        // Above 1, the chance of failure below would turn negative.
        MaxRate = Math.Min(MaxRate, 1);
        Expectation = 0;
        var allFailed = 1m;
        // With growth and minimum 0.5 and maximum 1, the attempts add 0.5 and 2 * 1 * 0.5, giving
        // 1.5; allFailed is then 0 and the loop ends. The long counter can pass the largest uint
        // limit.
        for (long attempt = 1; attempt <= MaxCaculateTimes && allFailed > 0; attempt++)
        {
            var rate = Math.Min(MinRate + GrowRate * (attempt - 1), MaxRate);
            Expectation += attempt * rate * allFailed;
            allFailed *= 1 - rate;
        }
        SExpectation = Expectation.ToString(CultureInfo.InvariantCulture);
        Log.Info("Expected number of times:" + SExpectation);
        // Zero attempts leave the expectation at 0, which must not be divided by.
        Log.Info(PimString.Format("Expected probability:{0}", Expectation == 0 ? 0 : 1 / Expectation));
    }

    static bool TryParse(string text, out decimal number) => decimal.TryParse(text, CultureInfo.InvariantCulture, out number);
}
