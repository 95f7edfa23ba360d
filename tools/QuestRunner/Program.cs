using Brakka.QuestRunner;


// dotnet run --project tools/QuestRunner -- (--quest N | --level SCENE | --arena KIND) [--save FILE | --assumed | --weaker] [--seed S]
//                                        -- --balance [--quest N] (every quest, or one, with its assumed and its weaker save at three seeds, as a table)
//                                        -- --arenas (every opponent alone against the hero it is made for)
//                                        -- --pacing (the days an active and an idle player take along the chain)
return RunnerCommand.Run(args, Console.Out, Console.Error);
