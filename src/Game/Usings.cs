global using Oru.Valdrun;
global using Plexa;
global using Quillet.Core;
global using Valdrun.Kit;
