/*
 * Runs the game's command line, returns its exit code, and shows a failed start in a message box.
 */
using SecondLook.App;
using SecondLook.Content;
using SecondLook.Desktop;

return GameCommand.Play(args, message => MessageBox.ShowError(SecondLookGame.ProductName, message));
