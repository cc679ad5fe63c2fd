global using Ambrel.Tween;
global using Oru.Valdrun;
global using Plexa;
global using Quillet.Core;
global using Quillet.UI;
global using Valdrun.Kit;
