/*
 * Writes the icon files into the given folder and prints each path.
 */
using Casebook.Desktop.Shipping;

if (args.Length != 1)
{
    Console.Error.WriteLine("usage: IconExport OUTPUT_FOLDER");
    return 2;
}
foreach (var path in IconFiles.WriteAll(args[0])) Console.WriteLine(path);
return 0;
