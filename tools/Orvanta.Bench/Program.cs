using Orvanta.Bench;

// With no argument this is the benchmark. It runs itself again in a role for whatever needs a fresh process.
switch (args)
{
    case [Role.Blank]:
        SmallWindows.ShowBlank();
        return 0;
    case [Role.Still or Role.Pulsing, var data]:
        SmallWindows.ShowButton(data, pulses: args[0] == Role.Pulsing);
        return 0;
    case [Role.Screens, var data]:
        ScreenCosts.Measure(data);
        return 0;
    case [Role.Growth, var data]:
        Leaks.Measure(data);
        return 0;
    default:
        return Benchmark.Run(args);
}
