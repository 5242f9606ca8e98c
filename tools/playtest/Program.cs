/*
 * Runs the subcommand that the arguments name and returns its exit code.
 */
using System.CommandLine;
using Zandora.Desktop;
using Zandora.Playtest;

RootCommand root = new("Plays, measures and photographs Zandora.")
{
    GalleryCommand.Create(),
    ShotsCommand.Create(),
    CampaignCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    SeafarerCommand.Create(),
};

try
{
    // The library's default handler would catch a StartupException itself, so the catch below
    // would not see it.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
