/*
 * Passes the arguments and console writers to DesktopProgram.Run, whose result becomes the exit
 * code.
 */
using Brakka.Desktop.Hosting;


return DesktopProgram.Run(args, Console.Out, Console.Error);
