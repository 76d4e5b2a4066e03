-- Wrong codes typed for an address on its last day of them, whichever code they were meant for.
CREATE TABLE email_tries (
    email   TEXT    PRIMARY KEY,
    day     INTEGER NOT NULL,
    wrong   INTEGER NOT NULL
) STRICT, WITHOUT ROWID;
