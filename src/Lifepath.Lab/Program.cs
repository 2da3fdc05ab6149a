/*
 * Hands the command-line arguments and console writers to LabCommand, returning its exit code.
 */
using Lifepath.Lab.Cli;

return LabCommand.Run(args, Console.Out, Console.Error);
