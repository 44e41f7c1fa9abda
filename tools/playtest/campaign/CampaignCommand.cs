/*
 * Turns a campaign into a command with an exit code: 0 when Play returns, 1 when it throws a
 * PlaytestException, which is printed in full. Other exceptions are not caught here, and the
 * campaign is disposed of when Run ends either way.
 */
using System.CommandLine;

namespace Plovandra.Playtest;

/// <summary>Plays one <see cref="Campaign"/> and prints its diary.</summary>
public static class CampaignCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every deal.", DefaultValueFactory = _ => 1 };
        var command = new Command("campaign", "Plays from a fresh record to beyond the last level.") { seed };
        command.SetAction(given => Run(given.GetValue(seed)));
        return command;
    }

    private static int Run(int seed)
    {
        using var campaign = new Campaign(seed, Console.Out);
        try
        {
            campaign.Play();
            return 0;
        }
        catch (PlaytestException failure)
        {
            Console.Error.WriteLine(failure);
            return 1;
        }
    }
}
