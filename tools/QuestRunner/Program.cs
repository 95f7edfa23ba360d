using Brakka.QuestRunner;

// dotnet run --project tools/QuestRunner -- (--quest N | --level SCENE | --arena KIND) [--save FILE | --assumed | --weaker] [--seed S]
//                                        -- --balance (every quest with its assumed and its weaker save, as a table)
return RunnerCommand.Run(args, Console.Out, Console.Error);
