using System.Globalization;

namespace Brisola.Game.Services;

public sealed partial class TolvaneAnalysisManager
{
    const string RevenueEvent = "ad_impression";
    const decimal LeastReportedRevenue = 0.01m;

    /// <summary>The revenue of one kind of ad that has not been reported yet.</summary>
    public string getAdValue(string str) => Unreported(str).Read();

    public void setAdValue(string str, string val) => Unreported(str).Write(val);

    /// <summary>An impression of the direct network. These are added up until they are worth an event.</summary>
    public void PaidAdAnalytics(string adString, AdRevenue revenue)
    {
        if (!sendAnalytics)
            return;

        // A damaged sum counts as nothing, or it would block this kind's reports for good.
        _ = decimal.TryParse(getAdValue(adString), NumberStyles.Float, CultureInfo.InvariantCulture, out var earlier);
        var total = earlier + revenue.Amount;
        if (total < LeastReportedRevenue)
        {
            setAdValue(adString, total.ToString(CultureInfo.InvariantCulture));
            return;
        }

        AnalyticsEvents.Send(RevenueEvent,
            ("value", (double)total), ("currency", revenue.Currency), ("precision", revenue.Precision), ("network", revenue.Network));
        setAdValue(adString, "0");
        AnalyticsEvents.Attribute(to => to.ReportRevenue(ProviderSet.Current.DirectNetwork.Name, revenue, revenue.Placement, adString));
    }

    /// <summary>An impression of the mediator. These are reported one by one.</summary>
    public void PaidAdAnalytics(AdRevenue impression)
    {
        if (!sendAnalytics)
            return;
        var (mediator, format) = (ProviderSet.Current.Mediator.Name, impression.Format.ToString());
        AnalyticsEvents.Send(RevenueEvent,
            ("ad_platform", mediator), ("ad_source", impression.Network), ("ad_unit_name", format), ("ad_format", impression.Placement),
            ("currency", "USD"), ("value", (double)impression.Amount));
        AnalyticsEvents.Attribute(to => to.ReportRevenue(mediator, impression, format, impression.Placement));
    }

    static StoredText Unreported(string adString) => new("tROAS" + adString, "0");
}
