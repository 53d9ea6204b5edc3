/*
 * Hands the arguments to Launcher.Run and returns its exit code.
 */
using Zephrin.App;
using Zephrin.Desktop;

return Launcher.Run(args, ZephrinApp.Define);
