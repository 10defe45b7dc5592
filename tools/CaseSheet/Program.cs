using System.Text;
using Casebook.Workbench;

// The work is in the game layer, so the tests run the same command.
Console.OutputEncoding = Encoding.UTF8;
return CaseSheet.Run(args, Console.Out, Console.Error);
