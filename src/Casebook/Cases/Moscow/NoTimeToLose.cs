using Casebook.Cases.Writing;

namespace Casebook.Cases.Moscow;

// Solution: Polina Zimina, fifteen, daughter of Gleb Zimin (a chain of currency-exchange booths), was taken on
// Tuesday 20 January 2004 by Vadim Tikhonov, with the help of his cousin Roman Tikhonov, the family's driver; she is
// held in Vadim's dacha by the railway at Lugovaya, on the Savyolovsky line, and the ransom (300,000 dollars) falls
// due at six on Wednesday evening. Roman was to fetch her from music school (Novoslobodskaya Street) at five. At 17:05
// he rang Zimin with an invented flat tyre on the Garden Ring; at 17:07 he dictated a message to Polina's pager from
// his own mobile (Sigma-Pager's log shows his number, which is on the household list by the telephone), signed
// "Roman", telling her to take the metro to Savyolovskaya. He met her at the station (his car park ticket: in 17:16,
// out 17:33), handed her to Vadim for the 17:52 to Lugovaya (arr. 18:41; Vadim rang him at 18:50), and was at the
// school at 17:40 to "find" her gone. The tyres are sound and the spare never used. From six until midnight Roman
// drove Zimin round her friends, so he was beside Zimin at 21:00, when Vadim taped Polina at the dacha (the radio's
// time signal behind her voice, "twenty-one hours", though she is told to say it is Wednesday morning; the cassette's
// clicks; a train horn and a stove), and at 22:10, when Vadim made the first call. On Wednesday Vadim took the 07:05
// from Lugovaya (arr. Savyolovsky 07:52) and rang from the station forecourt at 08:03 (the trace; the announcer for the
// Dmitrov train), played the tape and spoke live for 52 seconds; at 08:06 he rang Roman, who was downstairs with the
// car. The caller knew the booths' takings sleep in Zimin's safe on Tuesday nights: only Zimin, his bookkeeper and
// Roman knew. The timetable with Lugovaya ringed and both trains marked, and the photograph of Roman and "Vadik" by
// a dacha at Lugovaya with the embankment behind, are in the glove box and behind the sun visor of the car he drives.
// Why: Roman wanted the money; Vadim's dacha was the one place nobody would look.
// False trails: Yakov Dyomin, the manager Zimin sacked for skimming, swore he would pay, and lives in Lyublino, but
// he was in the Lyublino cells from Monday night until seven on Wednesday, through the pager message, the taping and
// the first call. Artyom Pankov, the boyfriend Polina's mother blames, is at a ski camp in Kirovsk. Polina did not run:
// her passport, savings and warm clothes are at home. Raisa Gromova, the bookkeeper, knew of the safe but has been in
// Tula since Sunday. The family dacha at Zhukovka is locked and cold. The call came from Savyolovsky station, but the
// caller came in by train from Lugovaya; Polina's voice was not live from there but a tape made the night before.

/// <summary>Case 4 of Moscow: a girl of fifteen held for ransom, and a deadline that will not wait.</summary>
public sealed class NoTimeToLose : Case<NoTimeToLose>, ICaseSetUp
{
    public static void SetUp() => Fix(
        difficulty: "HARD",
        intro: "A girl of fifteen is held for three hundred thousand dollars. The money is due at six tonight.",
        hints:
        [
            "The kidnappers knew the family's habits. Who could send Polina a message she would obey without a second thought?",
            "Set Sigma-Pager's log beside the household's list of numbers, then ask where the car stood while its tyre was said to be flat.",
            "Listen to the radio behind Polina's voice, not to what she was told to say. At that hour, where was the driver?",
            "The driver could not have made either call. Who rang him two minutes after the call of 08:03 ended?",
            "The caller rang from Savyolovsky station eleven minutes after the 07:05 from Lugovaya came in. Whose dacha stands by the line at Lugovaya?",
        ],
        Question("Who is holding Polina?",
            "Roman: the family driver", "Dyomin: the sacked manager", Right("Vadim: the driver's cousin"),
            "Artyom: Polina's boyfriend"),
        Question("Where is she being held?",
            "A flat by Savyolovsky station", Right("A dacha by the line at Lugovaya"), "The family dacha at Zhukovka",
            "A lock-up garage in Lyublino"),
        Question("Who inside the household helped?",
            Right("Roman Tikhonov: the driver"), "Raisa Gromova: the bookkeeper", "Tamara Zimina: the mother",
            "Nobody: it was all done outside"),
        Question("What was the call of 08:03 really?",
            "Polina speaking live from the station", "Polina reading lines for her boyfriend",
            "A stranger imitating Polina's voice", Right("A tape of Polina made the night before")));

    protected override void Write()
    {
        var zimin = Talk("Gleb Zimin, the father");
        zimin.Ask("Tell me everything from the start.", """
            *Kutuzovsky Prospekt, Wednesday 21 January 2004, a quarter to ten in the morning. Every lamp in the flat burns. Gleb Zimin has not slept.*
            Zimin: My daughter Polina is fifteen. She did not come home from music school last night. At ten past ten a man rang: three hundred thousand dollars by six this evening.
            Zimin: At three minutes past eight this morning he rang again and let me hear her. Your sergeant has been on my telephone since midnight.
            """);
        zimin.Ask("How does Polina get home from music school?", """
            Zimin: Roman Tikhonov, my driver, fetches her at five on Tuesdays and Thursdays. The school is on Novoslobodskaya Street.
            Zimin: Yesterday he rang my mobile at five past five: a flat tyre on the Garden Ring, by Sukharevskaya, he would be half an hour late. He got there at twenty to six, and she was gone.
            """);
        zimin.Ask("Did anyone see her leave?", """
            Zimin: The watchwoman at the door. Polina waited on the steps under the lamp. At about ten past five something beeped at her belt; she read it and walked off quickly towards the metro.
            Zimin: She did not look frightened. The woman says she looked like a girl who knew where she was going.
            """);
        zimin.Deduce(
            blank: "What beeped at Polina's belt and sent her to the metro was her _____.",
            accepts: Accept.Words("pager", "beeper", "bleeper", "message"),
            hint: "Think what a girl of fifteen carried at her belt in 2004 so that her family could reach her.",
            then: "Who can send a message to Polina's pager?",
            answer: """
                Zimin: Anyone who rings Sigma-Pager and gives her number. The girl at the desk types what you tell her, and the pager shows it a minute later.
                Zimin: The company faxed the log of her messages this morning. Your sergeant has put it by the telephone.
                """);
        zimin.Ask("What did the man say last night?", """
            Zimin: Three hundred thousand dollars in a sports bag by six this evening; where to bring it, on my pager at five. No police.
            Zimin: Then he laughed and said: "Tuesday's takings will make a good start, Gleb Andreyevich." He knew the money from the booths sleeps in my safe on Tuesday nights.
            """);
        zimin.Ask("Who knows about the Tuesday takings?", """
            Zimin: Three people. I do; Raisa Gromova, my bookkeeper, who counts them; and Roman, who carries the bags up from the car.
            Zimin: Roman was beside me when the telephone rang at ten past ten. We had been driving round Polina's friends since six. And he was downstairs with the car at eight this morning.
            """);
        zimin.Ask("Who would want to hurt you?", """
            Zimin: Yakov Dyomin, the manager I sacked in December for skimming; he lives in Lyublino and swore I would pay.
            Zimin: My wife, Tamara, is sure our daughter has run off with Artyom Pankov, a student she cannot stand. Tamara drove to our dacha at Zhukovka at dawn to look. She rang at nine: the house is locked and cold.
            """);

        var flat = Search("The telephone table in the Zimin flat", after: zimin);
        flat.Examine("The cassette of this morning's call", """
            Sergeant Kuznetsov taped the call on the department's machine and typed out every word, with every sound he could make out.
            """,
            plays: Document(
                Page("Wednesday 21 January, 08:03", """
                    *Zimin lifts the receiver. A click; then a steady hiss, like a cassette beginning to turn.*
                    Polina: Papa, it's me. I'm all right. It's warm, there's a stove, they give me tea.
                    Polina: They say I must tell you it's Wednesday morning. Please, Papa, do what they say.
                    *Behind her voice, a radio: six short pips, then a woman: "Moscow time: twenty-one hours."*
                    *Close by, the long horn of a passing train. Then a second click, and the hiss stops.*
                    """),
                Page("The same call, continued", """
                    Man: You heard her. Three hundred thousand dollars in a sports bag, by six tonight. At five your pager will tell you where.
                    Man: No police. And do not try to be clever, Gleb Andreyevich.
                    *Behind the man: cars, wind, and a station announcer: "...the train for Dmitrov departs from platform four..."*
                    *The line goes dead. The counter on the machine shows 52 seconds.*
                    """)));
        flat.Examine("The telephone company's trace", """
            A fax from the city telephone exchange, 08:40: the call of 08:03, 52 seconds long, was made from the public telephone on the forecourt of Savyolovsky station. Last night's call of 22:10 was not traced: no order was in place yet.
            """);
        flat.Examine("Sigma-Pager's log of Polina's messages", """
            "20.01.04 17:07, caller's number 8-916-714-33-08: Polina, the car has broken down. Take the metro to Savyolovskaya, I will wait for you at the station. Roman."
            "20.01.04 19:30, caller's number: this flat: Polina, where are you? Ring home. Papa."
            Pinned beside it, Zimin's list of household numbers: "Roman, mobile: 8-916-714-33-08."
            """);
        flat.Examine("Polina's room", """
            Her school bag and her violin went with her, but her passport, her savings tin with 4,200 roubles in it and her warm clothes are all here; a girl who meant to run would have taken them.
            On the desk, a postcard from Artyom, postmarked Kirovsk, 17 January: "Ski camp with the institute until the 25th. Miss you."
            """);
        flat.Examine("Sergeant Kuznetsov's notes", """
            *In the sergeant's careful hand:*
            Dyomin, Ya. M., Lyublino: in the Lyublino station cells from Monday night for a drunken fight, released at 07:00 today.
            Gromova, R. S., bookkeeper: at her daughter's in Tula since Sunday; her daughter confirms.
            Pankov, A., student: the ski camp at Kirovsk confirms he was on the slopes all Tuesday and again this morning.
            """);

        var car = Search("The Mercedes in the courtyard", after: zimin);
        car.Examine("The tyres and the boot", """
            All four tyres hold their pressure; the rear left, the one Roman says went flat, has no nail, no patch, no scuff on the rim. In the boot, the spare still wears its factory labels, and the jack has never been out of its clips.
            """);
        car.Examine("A ticket in the door pocket", """
            A car park ticket, filled in by the attendant's hand: "Savyolovsky station car park. Mercedes, A 417 KM 77. 20.01, in 17:16, out 17:33. 30 roubles."
            The plate is the plate of this car. At quarter past five it was at the station, not on the Garden Ring.
            """);
        car.Examine("The glove box", """
            A folded suburban timetable for the Savyolovsky line, winter 2003 to 2004. In pencil, a ring round one station, Lugovaya, and two trains ticked:
            "Savyolovsky station 17:52, Lugovaya 18:41." "Lugovaya 07:05, Savyolovsky station 07:52."
            """);
        car.Examine("Roman's mobile telephone on the seat", """
            A grey Siemens. Numbers dialled: "20.01 17:05 Boss. 20.01 17:07 Sigma-Pager. 20.01 18:50 Vadik."
            Calls received: "21.01 08:06 Vadik, 40 seconds." The call from Savyolovsky station had ended two minutes before.
            """);
        var visor = car.Examine("A photograph behind the sun visor", """
            Roman and a heavier man in a fur hat, grinning, with a fishing drill, by the fence of a wooden dacha; behind them, the railway embankment and the wires. On the back, in biro: "Me and Vadik at his dacha, Lugovaya, 2 January 2004."
            """);

        var roman = Talk("Roman Tikhonov, the driver", after: [flat, visor]);
        roman.Ask("Tell me about yesterday afternoon.", """
            Roman: I left the office at half past four to fetch Polina at five. On the Garden Ring, by Sukharevskaya, the rear left tyre went.
            Roman: I rang the boss at five past five, changed the wheel in the snow and got to the school at twenty to six. She was gone. I have been sick about it all night.
            """);
        roman.Ask("Your tyres are sound, and the spare has never been used.", """
            Roman: Then it was the valve. I pumped it up with the foot pump; I did not need the spare.
            *He rubs his hands together, though the courtyard is not that cold.*
            """);
        roman.Ask("Did you send Polina a message at seven minutes past five?", """
            Roman: No. Anybody can ring the pager people and say "Roman". Half of Moscow is called Roman.
            """);
        roman.Deduce(
            blank: "The radio behind Polina's voice gives the hour it was taped: _____ (24-hour clock, hours only).",
            accepts: Accept.Range(21, 21),
            hint: "Her words were chosen for her. The pips and the voice on the radio were not.",
            then: "Where were you at nine last night?",
            answer: """
                Roman: With the boss, driving round her friends. From six until midnight I never left him; ask him. Whoever has her, it is not me.
                *He says it too quickly, like a man who has said it to himself many times.*
                """);
        roman.Ask("Your car was at Savyolovsky station from 17:16 to 17:33.", """
            *Roman looks at the ticket for a long time.*
            Roman: All right. I stopped there for cigarettes before the tyre went. That is all. I did not see her.
            """);
        roman.Deduce(
            blank: "The one station ringed on the timetable in your glove box is _____.",
            accepts: Accept.Words("Lugovaya", "Lugovaja", "Lugovaia"),
            hint: "Read the pencil marks on the timetable from the car again.",
            then: "Who do you know at Lugovaya?",
            answer: """
                Roman: Nobody. I go fishing there sometimes, on the lake beyond the line. Lots of people do.
                *His eyes go to the sun visor of the car, and away again.*
                """);
        roman.Ask("Who is Vadik in the photograph?", """
            Roman: My cousin, Vadim. That is his dacha; he has nothing to do with any of this. I want a lawyer.
            *Sergeant Kuznetsov looks at his watch.*
            Sergeant Kuznetsov: Twenty past eleven. Six hours and forty minutes until the money is due.
            """);
    }
}
