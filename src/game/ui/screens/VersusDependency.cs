using System.Globalization;

namespace GlassJaw;

/// <summary>A rule of the versus screen: while the master option is on, one of the slave row's listed options must be on too.</summary>
internal sealed record VersusDependency(string MasterRow, string MasterOption, int FirstMarker, string SlaveRow, string[] SlaveOptions)
{
    /// <summary>Reads "row_option_number" and "row_option,option".</summary>
    public static VersusDependency Parse(string master, string slaves)
    {
        var (needs, needed) = (master.Split('_'), slaves.Split('_'));
        return new(needs[0], needs[1], int.Parse(needs[2], CultureInfo.InvariantCulture), needed[0], needed[1].Split(',', StringSplitOptions.RemoveEmptyEntries));
    }
}
